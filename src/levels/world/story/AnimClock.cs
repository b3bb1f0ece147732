namespace OrlaStory.Level1;

/// <summary>A clock that races through half an hour when it is shown, and then hands over to the story.</summary>
sealed class AnimClock : Component
{
    const float Minutes = 30;
    const float FirstMinuteLength = 0.5f;
    const float MinuteLength = 0.07f;

    /// <summary>The hour, minute and second hands.</summary>
    public required Node kimGio, kimPhut, kimGiay;

    public GamePlay? gamePlay;

    public void Rotate() => Run(Rotate(Minutes));

    public IEnumerable<Wait> Rotate(float minuti)
    {
        for (var minute = 0; minute < minuti; minute++)
        {
            var length = minute == 0 ? FirstMinuteLength : MinuteLength;
            var (hourFrom, minuteFrom, secondFrom) = (kimGio.Angle, kimPhut.Angle, kimGiay.Angle);
            for (var time = 0f; time < length;)
            {
                time += Time.Delta;
                var share = Maths.Clamp01(time / length);
                kimGio.Angle = hourFrom - 0.5f * share;
                kimPhut.Angle = minuteFrom - 6 * share;
                kimGiay.Angle = secondFrom - 360 * share;
                yield return Wait.NextFrame;
            }
        }

        yield return Wait.Seconds(1);
        gamePlay?.ActionUserMoveGlass();
    }

    protected override void OnBegin() => Rotate();
}
