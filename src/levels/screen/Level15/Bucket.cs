namespace Level15;

/// <summary>Tips over once, to the side that the phone is first tilted to.</summary>
sealed class Bucket : Component
{
    const float TippedLeft = 105, TippedRight = 255;

    bool isLeftRight;

    protected override void OnUpdate()
    {
        var right = Phone.Is(EnumAccention.TiltRight);
        if (isLeftRight || !(right || Phone.Is(EnumAccention.TiltLeft))) return;

        isLeftRight = true;
        TweenControl.GetInstance().LocalRotateFast(Node, right ? TippedRight : TippedLeft, 0.5f);
    }
}
