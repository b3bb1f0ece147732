namespace Level93;

/// <summary>Takes nothing while it looks like a tiger; the template says when it turns out to be a cat.</summary>
sealed class Tiger : TriggerableObject
{
    public bool isTiger = true;

    protected override bool IsTaking => !isTiger;

    public void TransformToCat() => isTiger = false;
}
