namespace Level141;

/// <summary>The finished drink, pictured by the button that was lit, with a line about it.</summary>
sealed class ChangeImgCfAfter : Component
{
    public required List<Art> sps;
    public required Label txt;

    public void SetupAfter(int sp, string text)
    {
        txt.Text = text;
        var image = Node.Require<Sprite>();
        image.Art = sps[sp];
        image.SetNativeSize();
    }
}
