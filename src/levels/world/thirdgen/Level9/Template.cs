/*
 * Sets out the bedroom and gives GamePlay a skeleton of named clips to play over it. The clips
 * find their nodes by name, so "dad", "quilt", "snores" and the props must be spelt alike where
 * they are placed and where a clip moves them. A card only records a choice in the script, which
 * plays the matching clip once the sleeping one ends, so the clip names come from GamePlay's
 * constants.
 */
using OrlaMedia.Level6;

namespace V3.Level9;

/// <summary>
/// Dad sleeps through his alarm. Water or a stolen blanket would wake him in a temper; a whiff of his own socks wakes him
/// laughing at himself.
/// </summary>
[Template("LevelNewV3/Level9")]
sealed class Template : WorldTemplate
{
    static readonly Vec2 BedAt = (0, -290);
    /// <summary>
    /// The snores rise from (-120, -135) and the socks land at (-100, -175), both reckoned from
    /// here, so it must follow if BedAt moves.
    /// </summary>
    static readonly Vec2 PillowAt = (-140, -215);

    protected override void Build(Stage stage)
    {
        stage.Ask("Wake Dad up without\nmaking him cross",
            tip: "Water or cold would annoy anyone. Something smelly makes him laugh instead: click the socks.");
        stage.HasPlayMore();
        stage.Backdrop("places/bedroom no-furniture");
        stage.Image("pictures/bed", BedAt);
        var dad = stage.Figure("dad", Cast.Man.Wearing("top:tee").Top(Palette.Blue).Feeling(Face.Asleep), BedAt + (10, 10), 0.8f)
            .Play(Moves.Lie);
        stage.Image("pictures/quilt", BedAt + (40, 0), name: "quilt");
        stage.Emitter("effects/zzz", PillowAt + (20, 80), perSecond: 0.8f, name: "snores");
        stage.Image("socks", (-200, 120), 0.6f, name: "flying socks").Hidden();
        var bucket = stage.Image("things/bucket", (210, 60), 0.7f, name: "tipped bucket").Hidden();
        stage.Image("hook", (300, 40), name: "fishing hook").Hidden();
        // The overlay's last child is taken as the icon that pops up on a loss, so a child added
        // after it would pop instead.
        var overlay = stage.FailOverlay();

        // Made before the script, because the water card is also its spriteButtonReward; the
        // responses follow after it, because they are the script's own methods.
        var (socksCard, hookCard, bucketCard) = (new SpriteButton(), new SpriteButton(), new SpriteButton());
        stage.ChoiceCard("Socks", "socks", (-215, 255), socksCard);
        stage.ChoiceCard("Hook", "hook", (0, 255), hookCard);
        stage.ChoiceCard("Water", "things/bucket", (215, 255), bucketCard);

        // A choice made 1 s into the 3 s sleeping round waits 2 s for its end. In Hooked the hook
        // arrives at 0.5 s and leaves with the quilt from 0.6 to 1.4 s. HookEnd's line is over at
        // 5.2 s, just before the overlay, which comes 5 + 0.5 s after that clip starts.
        var script = stage.Script(new GamePlay
        {
            skeletonAnimationlevel3 = stage.Skeleton(
                new Clip(GamePlay.Sleeping).Lasting(3).Looped().Act("dad", 0, Moves.Lie),
                new Clip(GamePlay.SocksThrown).Lasting(1).Show("flying socks", 0)
                    .Move("flying socks", 0, 0.8f, PillowAt + (40, 40), Ease.OutQuad),
                new Clip(GamePlay.HoldingNose).Lasting(2.5f).Hide("snores", 0).Hide("flying socks", 0.2f)
                    .Act("dad", 0, Moves.Lie.Feeling(Face.Laughing))
                    .Saying(0.3f, dad, "Phew! Whose socks\nare these? ...Oh. Mine.", seconds: 6),
                new Clip(GamePlay.Hooked).Lasting(1.5f).Show("fishing hook", 0).Move("fishing hook", 0, 0.5f, (170, -150))
                    .Move("quilt", 0.6f, 1.4f, (520, -250)).Move("fishing hook", 0.6f, 1.4f, (520, -150)),
                new Clip(GamePlay.HookEnd).Lasting(1).Hide("snores", 0).Act("dad", 0, Moves.Shiver.Feeling(Face.Angry))
                    .Saying(0.2f, dad, "Brrr! Who took\nmy blanket?!", seconds: 5),
                new Clip(GamePlay.Splashed).Lasting(1.2f).Show("tipped bucket", 0).Move("tipped bucket", 0, 0.5f, (-60, -60))
                    .Rotate("tipped bucket", 0.5f, 0.8f, 120).Bursting(0.7f, bucket, "effects/drop", 14),
                new Clip(GamePlay.Angry).Lasting(1.5f).Hide("snores", 0).Act("dad", 0, Moves.Angry)
                    .Saying(0.2f, dad, "WHO DID THAT?!", seconds: 4)),
            loseOverlay = overlay,
            failIcon = overlay.Children[^1],
            spriteButtonReward = bucketCard,
        });
        socksCard.response = script.ChooseSocks;
        hookCard.response = script.ChooseHook;
        bucketCard.response = script.ChoosebBucket;
    }
}
