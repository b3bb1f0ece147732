namespace OrlaMedia.Level34;

/// <summary>A cover is rubbed off the one who hid under it; the seeker changes, the score is put right, and hearts fly.</summary>
sealed class GamePlay : RevealingRubLevel
{
    /// <summary>The girl while she looks, while she glimpses him, and once she has found him.</summary>
    public required Node obj_girl_1, obj_girl_2, obj_girl_3;

    public required Node effectHeart;

    /// <summary>Hides the new mark on the score chart.</summary>
    public required Node obj_chart_hide;

    /// <summary>Seen only where the cover has been rubbed away, until he is found.</summary>
    public required Node renderer_man;

    protected override void OnBegin()
    {
        base.OnBegin();
        effectHeart.Hide();
    }

    protected override void Reveal()
    {
        obj_girl_1.Hide();
        obj_girl_2.Hide();
        obj_girl_3.Show();
        obj_chart_hide.Hide();
        renderer_man.Masking = Masking.None;
    }

    protected override void Report()
    {
        base.Report();
        effectHeart.Show();
    }
}
