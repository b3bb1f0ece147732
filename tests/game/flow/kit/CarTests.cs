/*
 * Drags a car by touch and checks its offset from the finger, the screen edge and the isCanMove
 * switch.
 */
namespace Trickbox.Tests;

public class CarTests : KitScene
{
    [Fact]
    public void A_car_keeps_the_finger_offset_stays_on_screen_and_stops_at_once_when_told()
    {
        var car = Thing((0, -200), 150);
        var drive = car.Add(new Car { rectCar = car });

        // Pressed 30 right of the centre, so a finger at 100 leaves the car at 70.
        Player.Press((30, -200));
        Player.MoveTo((100, -150), 0.5f);
        Player.Wait(0.2f);
        AssertAt((70, -150), car);

        Player.MoveTo((1000, -150), 0.5f);
        Player.Wait(0.2f);
        // Half the width of 150 stays inside the edge.
        Assert.Equal(Player.Screen.Max.X - 75, Player.Where(car).X, 1);

        drive.isCanMove = false;
        Player.MoveTo((-200, -150), 0.5f);
        Player.Release();
        Assert.Equal(Player.Screen.Max.X - 75, Player.Where(car).X, 1);
    }
}
