namespace OrlaMedia.Level2;

/// <summary>Something that must hold at a drop. Once it has held it counts as holding, until it is cleared.</summary>
public abstract class BaseCondition : Component
{
    bool _isCompleted;

    /// <summary>Whether it holds right now.</summary>
    public abstract bool CheckIfCompleted();

    public void SetIsCompleted(bool isCompleted) => _isCompleted = isCompleted;

    public bool IsCompleted() => _isCompleted = _isCompleted || CheckIfCompleted();
}
