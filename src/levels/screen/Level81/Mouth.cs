namespace Level81;

/// <summary>The dog's mouth: tells the food when it arrives and when it leaves again.</summary>
sealed class Mouth : Component, ITriggerHandler
{
    public required Food food;

    public void OnTriggerEnter(Collider other) => food.SetupWhenTrigger();

    public void OnTriggerExit(Collider other) => food.SetupWhenTrigger();
}
