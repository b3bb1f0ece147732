namespace Trickbox.Game;

/// <summary>Names the device whose notch a preview of the layout should assume. A window has none, so nothing moves.</summary>
public sealed class SafeAreaUI : Component
{
    public SimDevice device;

    public enum SimDevice
    {
        None,
        iPhoneX,
    }

    public SimDevice Simulated { get; private set; }

    protected override void OnBegin()
    {
        var ratio = ResolutionFixed3D.instance.currRatio;
        Log.Info(ratio.ToString());
        if (ratio == ResolutionFixed3D.Ratio.RatioIphoneX) Simulated = SimDevice.iPhoneX;
        if (device != SimDevice.None) Simulated = device;
    }
}
