namespace OrlaMedia.Level41;

/// <summary>
/// The family will not smile for the photographer. Only something to say "cheese" to does it: the flash goes off, and in its
/// puff all three turn to grins.
/// </summary>
sealed class GamePlay : Component
{
    const float ShrinkTime = 0.3f, PuffScale = 0.8f;

    public required List<DragObject> dragObjects;
    public required Node posEffect;
    public required ChangeSpriteByFading _boy1, _girl1, _girl2;

    protected override void OnBegin()
    {
        foreach (var item in dragObjects) item.onEndDrag = OnEndDrag;
    }

    void OnEndDrag(DragObject item)
    {
        var limit = item.Node.Get<CheckDistanceLimit>();
        if (limit is null || !limit.CheckDistanceTarget())
        {
            item.ResetPosAndScale();
            return;
        }

        limit.Remove();
        item.Enabled = false;
        TweenControl.GetInstance().Scale(item.Node, Vec2.Zero, ShrinkTime, item.Node.Destroy);
        GameManager.Instance.BlockUI();
        MonoUtils.instance.ShowEffect(posEffect.Position, PuffScale, () => _girl2.ChangeSprite(null), () =>
        {
            _girl1.ChangeSprite(null);
            _boy1.ChangeSprite(() => Verdicts.Tick(delay: 0.5f));
        });
    }
}
