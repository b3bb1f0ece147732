/*
 * Adds the scratch card button to the bottom bar and gives MainController what the collection
 * needs. BuildBottomBar has to run first, since it sets the bar used here.
 */
namespace Trickbox.Game;

// The way into the scratch collection.
public static partial class PlayScene
{
    static void BuildScratchCollection(MainController main)
    {
        var (bar, place) = (main.bottomUIBlock, PlayLayout.BottomSlot(0));
        main.scratchButton = Ui.IconButton(bar, "scratch cards", "ui/scratch-card", place, main.ShowCollectionV3).Node;

        var holder = main.collectionContainer = main.Node.AddChild("collection holder");
        (main.collectionDialogPrefab, main.collectionDialogGuidePrefab) = (ScratchTemplate.Build, ScratchGuideTemplate.Build);
        // Both rewarded buttons sit on the same holder, so only their fields and reward types tell
        // them apart.
        main.rewardedCollection = holder.Add(new RewardedButton { videoRewardType = VideoRewardType.REWARDED_COLECTION });
        main.rewardedGuideCollection =
            holder.Add(new RewardedButton { videoRewardType = VideoRewardType.REWARDED_GUIDECOLECTION });
    }
}
