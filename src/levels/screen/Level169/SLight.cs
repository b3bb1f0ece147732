namespace Level169;

/// <summary>A stage light that swells and fades, a second each way.</summary>
sealed class SLight : Component
{
    /// <summary>The brightest it gets, which the light's share of the dark is measured against.</summary>
    const float Brightest = 3, Dimmest = 2;

    public float speed = 1;
    public Light light2D = null!;
    public float time;

    protected override void OnCreate() => light2D = Node.Require<Light>();

    protected override void OnUpdate()
    {
        time = Maths.Clamp(time + speed * Time.Delta, 0, 1);
        if (time >= 1) speed = -1;
        else if (time <= 0) speed = 1;
        light2D.Intensity = float.Lerp(Brightest, Dimmest, time) / Brightest;
    }
}
