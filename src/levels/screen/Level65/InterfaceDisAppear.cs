namespace Level65;

/// <summary>Something the flower takes in when it is dropped on it.</summary>
interface InterfaceDisAppear
{
    void Disappear(Flowerr flowerr);
}
