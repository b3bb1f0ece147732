/*
 * Swaps the picture and switches the mouth's collider together as a Hamburger comes and goes, so
 * food can be swallowed only while the mouth is seen open.
 */
namespace Level40;

/// <summary>The fussy eater, whose mouth is open only while the bait is near.</summary>
sealed class BoyTrigger : Component, ITriggerHandler
{
    public required Art normalBoySprite, happyBoySprite;
    public required Sprite boyImage;
    public required Collider mouthCollider;
    public required GamePlay gamePlay;
    public required MouthTrigger mouthTrigger;

    public void OnTriggerEnter(Collider other)
    {
        if (Tempts(other)) SetMouth(open: true);
    }

    public void OnTriggerExit(Collider other)
    {
        // IsWin turns true only when the swallowing ends, so IsTrigger keeps the mouth open until
        // then.
        if (Tempts(other) && !mouthTrigger.IsTrigger) SetMouth(open: false);
    }

    protected override void OnBegin() => mouthCollider.Enabled = false;

    bool Tempts(Collider other) => other.Node.Get<Hamburger>() is not null && !gamePlay.IsWin();

    void SetMouth(bool open)
    {
        boyImage.Art = open ? happyBoySprite : normalBoySprite;
        boyImage.SetNativeSize();
        mouthCollider.Enabled = open;
    }
}
