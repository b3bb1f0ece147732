using System.Threading;

namespace Trickbox.Game;

/// <summary>An app-open ad is a card with a playing tip.</summary>
public sealed class LocalAppOpenAds(INetwork network) : LocalAds(network), IAppOpenAds
{
    bool hasAnswered;

    public event Action<AppState>? AppStateChanged;

    /// <summary>Outlasts the home scene's loading bar: any earlier answer, an ad or a failure, cuts that scene short.</summary>
    public float FirstLoadSeconds { get; set; } = 6;

    /// <summary>Call back from a thread that is not the game's, as a real service may.</summary>
    public bool AnswersOnAnotherThread { get; set; }

    public void Start(Action done)
    {
        ServiceHost.Instance.Paused += paused =>
            Tell(() => AppStateChanged?.Invoke(paused ? AppState.Background : AppState.Foreground));
        ServiceHost.Later(() => Tell(done));
    }

    public void Load(string unit, Action<IAppOpenAd> loaded, Action<AdError> failed) =>
        ServiceHost.Instance.After(hasAnswered ? 0 : FirstLoadSeconds, () =>
        {
            hasAnswered = true;
            if (WhyNotLoad(unit) is { } reason) Tell(() => failed(reason));
            else Tell(() => loaded(new Ad(this, unit)));
        });

    void Present(string unit, AppOpenHandlers handlers)
    {
        if (WhyNotShow(HasFill, unit) is { } reason)
        {
            Tell(() => handlers.Failed(reason));
            return;
        }

        TipCard.Show(closed: () => Tell(handlers.Dismissed));
        Tell(handlers.Shown);
        Tell(handlers.ImpressionCounted);
        Tell(() => handlers.Paid("USD", 0));
    }

    // The other thread is waited for, so that a run stays repeatable.
    void Tell(Action answer)
    {
        if (!AnswersOnAnotherThread)
        {
            answer();
            return;
        }
        var thread = new Thread(answer.Invoke);
        thread.Start();
        thread.Join();
    }

    sealed class Ad(LocalAppOpenAds service, string unit) : IAppOpenAd
    {
        public void Show(AppOpenHandlers handlers) => ServiceHost.Later(() => service.Present(unit, handlers));
    }
}
