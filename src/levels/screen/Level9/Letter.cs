namespace Level9;

/// <summary>Puts its letter on the display, in place of the last.</summary>
sealed class Letter : PadKey
{
    public override void Press() => text.Text = Node.Name;
}
