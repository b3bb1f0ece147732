/*
 * Turns moments of play into named analytics events. The public posting methods choose an event
 * name and an ad placement, then narrow through helpers such as Post, PostWithSeries and Complete
 * down to Track, which puts the level first and passes the list to SendEvent. Track lets an event
 * through only while both _checkVerionTracking, settled from the install version, and
 * ActiveTrackingEvent, a remote switch, are true. The series is read from
 * EventController.event_now at the moment of the call, so an event has to be posted before that
 * value moves on.
 */
using static Trickbox.Game.ConstIronSource;

namespace Trickbox.Game;

// The tracking events: a video is offered, tapped and paid out; an interstitial closes; an event or a picture is completed.
public sealed partial class FirebaseAnalyticsController
{
    /// <summary>For a picture or piece number that the event leaves out.</summary>
    public const int NoNumber = -1;

    const string Offered = "rw_cta";
    const string Tapped = "tap_rw";
    const string MainSeries = "main";
    const string SpecialSeries = "save_the_girl";
    const string StorySeries = "caught_in_the_act";

    /// <summary>Installs up to this version began their funnels untracked, and would spoil the figures.</summary>
    const string LastUntrackedVersion = "1.3.3";

    /// <summary>
    /// Open until CheckVersionActiveTrackingEvent has run, so the version holds back no event
    /// posted before then.
    /// </summary>
    bool _checkVerionTracking = true;

    public void CheckVersionActiveTrackingEvent()
    {
        // Only a result of exactly 1 opens the gate. The version compared is the stored install
        // version, not the running one; InitUserInfor fills it only while it is blank, so it must
        // run first, and a later update of the game does not change the outcome.
        _checkVerionTracking = ConfigController.CompareVersion(CUtils.GetVersionInstallApp(), LastUntrackedVersion) == 1;
        Log.Info($"PostEventTracking CheckVersionActiveTrackingEvent: active = {_checkVerionTracking}");
    }

    /// <summary>
    /// Any event type but the two named counts as the main series, which callers take as the sign
    /// to leave special_event out.
    /// </summary>
    public string GetCurrentEventName() => EventController.event_now switch
    {
        EventType.LEVELSTORY => StorySeries,
        EventType.SPECIAL => SpecialSeries,
        _ => MainSeries,
    };

    public void PostEventPlayMoreShow(int level) => Post(Offered, level, PLACEMENT_PLAY_MORE_REWARDED_VIDEO);
    public void PostEventSaveTheGirlShow(int level) => Post(Offered, level, PLACEMENT_EVENT_SPECIAL_REWARDED_VIDEO);
    public void PostEventButtonPoolPartyShow(int level) => PostWithSeries(Offered, level, PLACEMENT_REWARDED_POOL_PARTY);
    public void PostEventOpenKeepUpReward(int level, int picNo) => Post(Offered, level, PLACEMENT_REWARDED_PICTURE, picNo);
    public void PostEventAutoOpenKeepUpReward(int level, int picNo) => PostEventOpenKeepUpReward(level, picNo);
    public void PostEventButtonCaughtInTheActShow(int level) => PostEventCaughtInTheActShow(level);

    public void PostEventButtonRewardEndLevelShow(int level) =>
        PostWithSeries(Offered, level, PLACEMENT_END_LEVEL_REWARDED_VIDEO);

    public void PostEventCaughtInTheActShow(int level)
    {
        // Once all story levels are unlocked there is nothing left to offer, so no event goes out.
        if (!CUtils.IsUnlockAllStoryLevel()) Post(Offered, level, PLACEMENT_EVENT_LEVELSTORY_REWARDED_VIDEO);
    }

    public void PostEventTapRewardEndLevel(int level) => PostWithSeries(Tapped, level, PLACEMENT_END_LEVEL_REWARDED_VIDEO);
    public void PostEventTapRewardHint(int level) => PostWithSeries(Tapped, level, PLACEMENT_HINT_REWARDED_VIDEO);
    public void PostEventTapRewardPassLevel(int level) => PostWithSeries(Tapped, level, PLACEMENT_PASS_LEVEL_REWARDED_VIDEO);
    public void PostEventTapRewardPlayMore(int level) => Post(Tapped, level, PLACEMENT_PLAY_MORE_REWARDED_VIDEO);
    public void PostEventTapRewardSaveTheGirl(int level) => Post(Tapped, level, PLACEMENT_EVENT_SPECIAL_REWARDED_VIDEO);
    public void PostEventTapRewardCaughtInTheAct(int level) => Post(Tapped, level, PLACEMENT_EVENT_LEVELSTORY_REWARDED_VIDEO);

    public void PostEventTapRewardPicturePoolParty(int level, int pcsNo) =>
        PostWithSeries(Tapped, level, PLACEMENT_REWARDED_POOL_PARTY, pcsNo);

    public void PostEventTapRewardPictureKeepupRW(int level, int picNo, int pcsNo) =>
        Post(Tapped, level, PLACEMENT_REWARDED_PICTURE, picNo, pcsNo);

    // Opening these two dialogs is not yet a tap on a video, so nothing is sent.
    public void PostEventTapCaughtInTheActButton(int level) { }
    public void PostEventTapButtonPoolParty(int level) { }

    public void PostEventSaveTheGirlComplete(int level) => Complete(level, SpecialSeries);
    public void PostEventCaughtInTheActComplete(int level) => Complete(level, StorySeries);
    public void PostEventPoolPartyComplete(int level) => Complete(level, "pool_party");
    public void PostEventUnlockPicKeepUpReward(int level, int picNo) => Complete(level, "collect_picture", picNo);

    public void PostEventTracking(string eventName, int level, bool replay, string adPlm, int picNo, int pcsNo) =>
        Track(eventName, level, Offer(replay, adPlm, picNo, pcsNo));

    public void PostEventTracking(
        string eventName, string specialEvent, int level, bool replay, string adPlm, int picNo, int pcsNo) =>
        Track(eventName, level, [("special_event", specialEvent), .. Offer(replay, adPlm, picNo, pcsNo)]);

    public void PostEventTrackingImpresstionRW(int level, bool replay, string adPlm, int picNo = NoNumber, int pcsNo = NoNumber)
    {
        var values = Offer(replay, adPlm, picNo, pcsNo);
        // The pattern both names the series and tests it. Here special_event ends up last in the
        // list, while the PostEventTracking overload puts it ahead of the offer's values.
        if (GetCurrentEventName() is var series and not MainSeries) values.Add(("special_event", series));
        Track("rw_imp", level, values);
    }

    public void PostEventTrackingImpresstionInter(int level, bool replay) => Track("int_imp", level, [("replay", replay)]);

    public void CompleteEvent(int level, bool replay, string specialEvent, int picNo) =>
        Track("event_complete", level, [("replay", replay), ("special_event", specialEvent), .. IfGiven("pic_no", picNo)]);

    /// <summary>
    /// Only -1 leaves the value out; a number of 0 is still sent. The empty array adds nothing when
    /// it is spread into a list.
    /// </summary>
    static EventValue[] IfGiven(string name, int number) => number == NoNumber ? [] : [(name, number)];

    /// <summary>
    /// Builds a new list on each call, which matters because callers append to it and Track inserts
    /// into it.
    /// </summary>
    static List<EventValue> Offer(bool replay, string adPlm, int picNo, int pcsNo) =>
        [.. IfGiven("pic_no", picNo), .. IfGiven("pcs_no", pcsNo), ("replay", replay), ("ad_plm", adPlm)];

    void Post(string eventName, int level, string adPlm, int picNo = NoNumber, int pcsNo = NoNumber) =>
        PostEventTracking(eventName, level, IsReplay, adPlm, picNo, pcsNo);

    /// <summary>For offers that every series makes: outside the main one the event says which it was.</summary>
    void PostWithSeries(string eventName, int level, string adPlm, int pcsNo = NoNumber)
    {
        // For example, PostEventTapRewardPicturePoolParty(12, 3) during EventType.SPECIAL sends
        // tap_rw with level 12, special_event save_the_girl, pcs_no 3, replay and ad_plm. In the
        // main series the same call sends no special_event.
        var series = GetCurrentEventName();
        if (series == MainSeries) Post(eventName, level, adPlm, NoNumber, pcsNo);
        else PostEventTracking(eventName, series, level, IsReplay, adPlm, NoNumber, pcsNo);
    }

    /// <summary>
    /// Unlike the offers and taps, replay does not come from IsReplay here: it is true whenever
    /// IsLastLevelMain is false.
    /// </summary>
    void Complete(int level, string specialEvent, int picNo = NoNumber) =>
        CompleteEvent(level, !CUtils.IsLastLevelMain(), specialEvent, picNo);

    void Track(string eventName, int level, List<EventValue> values)
    {
        // The version is tested first, so when both gates are closed only this line is logged.
        if (!_checkVerionTracking)
        {
            Log.Info($"[Event FB] PostEventTracking eventName = {eventName}cancel by AppVerion _checkVerionTracking=false");
        }
        else if (!ActiveTrackingEvent)
        {
            Log.Info($"[Event FB] PostEventTracking  eventName = {eventName}cancel by Firebase _activeEventTracking=false");
        }
        else
        {
            values.Insert(0, ("level", level));
            // Logged before SendEvent makes its own checks for set-up and test mode, so this line
            // alone does not prove that the event went out.
            Log.Info($"[Event FB] {eventName} : {string.Join(' ', values)}");
            SendEvent(eventName, values);
        }
    }
}
