namespace Level166;

/// <summary>The boy, who sees stars when the book lands on him.</summary>
sealed class Boy : Component, ITriggerHandler
{
    public required Node stunObj;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Book>() is not null) stunObj.Show();
    }

    protected override void OnCreate() => stunObj.Hide();
}
