/*
 * Turns each switch's new state into a pattern over the lamp list, and frees the special lamp only
 * when the third switch has just gone on.
 */
namespace Level135;

/// <summary>Wires the three switches to the three lamps, and decides when the special lamp may be taken.</summary>
sealed class GamePlay : Component
{
    public required Art on;
    public required Art off;
    public required MoveObjectt lampSpecial;
    public List<Lamp> lamps = [];

    public void ClickBtn1(BtnLight btn)
    {
        lampSpecial.isCanMove = false;
        Light(btn.TurnOnOff(on, off) ? 0 : 1);
    }

    public void ClickBtn2(BtnLight btn)
    {
        lampSpecial.isCanMove = false;
        Light(btn.TurnOnOff(on, off) ? 1 : 0);
    }

    public void ClickBtn3(BtnLight btn)
    {
        var isOn = btn.TurnOnOff(on, off);
        lampSpecial.isCanMove = isOn;
        if (isOn) Light(0, 1);
        else Light(2);
    }

    /// <summary>
    /// The numbers are indexes into lamps, and a lamp not named goes out: Light(2) leaves the third
    /// alone burning.
    /// </summary>
    void Light(params int[] lit)
    {
        for (var k = 0; k < lamps.Count; k++)
        {
            if (lit.Contains(k)) lamps[k].TurnOn();
            else lamps[k].TurnOff();
        }
    }
}
