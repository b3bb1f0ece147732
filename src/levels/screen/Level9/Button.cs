namespace Level9;

/// <summary>The "Clear" or the "OK" key.</summary>
sealed class Button : PadKey
{
    const string Answer = "T";

    public override void Press() => LevelCommon.levelCommon.ChangeText(text, Answer, Node);
}
