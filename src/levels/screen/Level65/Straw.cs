namespace Level65;

/// <summary>Hay for the cow. Held, it squeezes a little; once the cow has it, it goes and the cow leaves dung.</summary>
sealed class Straw : Component, IPressHandler, ITriggerHandler, InterfaceDisAppear
{
    const float Squeeze = 0.3f;

    public required Node objCanTrigger, shit;
    public required Flowerr flowerr;

    public void OnPointerDown(Pointer finger) => Node.Scale -= Vec2.All(Squeeze);

    public void OnPointerUp(Pointer finger) => Node.Scale += Vec2.All(Squeeze);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node != objCanTrigger) return;
        Log.Info("Trigger_Straw");
        Disappear(flowerr);
    }

    public void Disappear(Flowerr flowerr)
    {
        Log.Info("Disappear");
        Node.Get<MoveTrigger>()?.Remove();
        Node.Get<Collider>()?.Remove();
        Shrinking.SwellAndShrink(Node, Node.Scale, () =>
        {
            shit.Show();
            shit.Add(new Shit());
            Node.Destroy();
        });
    }
}
