namespace OrlaMedia.Level3;

/// <summary>A pooled cloud with two looks.</summary>
sealed class Cloud : Component
{
    public required Art cloud_1, cloud_2;

    public void ShowEitherLook()
    {
        Node.Require<Sprite>().Art = Dice.Pick([cloud_1, cloud_2]);
        Node.Show();
    }
}
