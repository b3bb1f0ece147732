namespace Level20;

/// <summary>
/// Tells a balloon when the end of its string meets or leaves the bunch. The other knots are under the bunch too while they are
/// tied, and do not count.
/// </summary>
sealed class Knot(Baloon balloon) : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node == balloon.ballons) balloon.SetUpWhenTrigger();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node == balloon.ballons) balloon.SetUpWhenTrigger();
    }
}
