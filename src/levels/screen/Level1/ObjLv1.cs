namespace Level1;

/// <summary>Judges a tap on a food.</summary>
sealed class ObjLv1 : Component
{
    public void ClickObject(Node obj)
    {
        if (obj.Tag == "ObjWiner") Verdicts.Win(on: obj);
        else Verdicts.Wrong(on: obj);
    }
}
