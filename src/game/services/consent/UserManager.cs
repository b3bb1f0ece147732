namespace Trickbox.Game;

/// <summary>Runs the first scene: asks for consent to ads, unless that is settled or not needed where the player is.</summary>
public sealed class UserManager : Component
{
    /// <summary>Relative to the consent host of the settings.</summary>
    const string EU_QUERY_URL = "/getconfig/pubvendors";

    public required Canvas canvasScaler;
    public required Node notifyDialog;

    /// <summary>Seconds to wait for the service before asking anyway.</summary>
    public float _timeOutGDPR = 5;

    /// <summary>The first of answer and time-out has decided.</summary>
    bool _beginLoading;

    /// <summary>Whether the rules on consent apply to this player.</summary>
    public enum GDPRState
    {
        Unknown,
        No,
        Yes,
    }

    public Region Region { get; private set; }

    public void OnGDPR_YesClick() => Settle(consent: 1);

    public void OnGDPR_NoClick() => Settle(consent: 0);

    public void OnPolicyClick() => Outside.OpenLink(GameSettings.Current.PrivacyPage);

    public void LoadHome()
    {
        Log.Info("Load Home");
        World.Scenes.Load(Const.INDEX_SCENE_HOME);
    }

    protected override void OnBegin()
    {
        notifyDialog.Hide();
        canvasScaler.Match = ResolutionFixed3D.IsTall ? 0 : 1;

        if (CUtils.GetStateCheckPolicy())
        {
            LoadHome();
        }
        else if (GameSettings.Current.ConsentHost is { } host)
        {
            Run(AskService(host));
            Timer.Schedule(this, _timeOutGDPR, OnTimeOut);
        }
        else
        {
            Decide(GDPRState.Unknown);
        }
    }

    IEnumerable<Wait> AskService(Uri host)
    {
        var query = new WebQuery(host, EU_QUERY_URL);
        yield return query.Finished;

        if (query.Error is not null)
        {
            Log.Info("GDPR: Error While Sending: " + LogText.Escape(query.Error));
            Decide(GDPRState.Unknown);
            yield break;
        }

        // A body that is not JSON is no answer, and leaves the decision to the time-out. Written as it came, it could forge
        // lines of the log.
        Log.Info("GDPR ->Result: " + LogText.Escape(query.Body));
        if (JsonRecord.Read<DataGDPR>(query.Body, out var error) is { } answer)
        {
            Decide(answer.is_request_in_eea_or_unknown ? GDPRState.Yes : GDPRState.No);
        }
        else if (error is null)
        {
            Log.Info("GDPR: DataGDPR=null");
            Decide(GDPRState.Unknown);
        }
    }

    void OnTimeOut()
    {
        if (_beginLoading) return;
        Log.Info($"GDPR CheckGDPRApplicable Time out > {_timeOutGDPR}s");
        Decide(GDPRState.Unknown);
    }

    void Decide(GDPRState state)
    {
        if (_beginLoading) return;
        _beginLoading = true;

        Log.Info($"GDPR ->GDPRState: {state}");
        Region = state == GDPRState.No ? Region.OTHOR : Region.EU;
        Log.Info($"Region: {Region}");
        if (Region == Region.OTHOR) LoadHome();
        else notifyDialog.Show();
    }

    void Settle(int consent)
    {
        CUtils.SetGDPRConsent(consent);
        CUtils.SetStateCheckPolicy(true);
        notifyDialog.Hide();
        LoadHome();
    }
}
