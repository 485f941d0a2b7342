namespace AethraClash.Game;

/// <summary>One of the game's own ads, shown over everything while the game below stands still.</summary>
public sealed partial class PromoCard(int subject, float secondsToEarn, Action onEarned, Action onClosed) : Component
{
    float secondsWatched;

    bool IsCounting => secondsWatched < secondsToEarn;

    /// <param name="subject">Any number; consecutive ones give different cards.</param>
    /// <param name="secondsToEarn">How long it must be watched for a reward; 0 when there is none.</param>
    public static PromoCard Show(int subject, float secondsToEarn, Action onEarned, Action onClosed)
    {
        var root = Canvas.Create(nameof(PromoCard), CanvasOrder.Ads).Root;
        Scenes.Keep(root);
        Runtime.Current.Foreground = root;
        return root.Attach(new PromoCard(subject, secondsToEarn, onEarned, onClosed));
    }

    protected override void OnCreate()
    {
        Node.Add(Build());
        ShowState();
    }

    protected override void Update()
    {
        if (IsCounting)
        {
            // Counted in steps, so that a minimised or suspended window watches nothing.
            secondsWatched += 1f / Runtime.StepsPerSecond;
            progress.Fill = secondsWatched / secondsToEarn;
            if (!IsCounting)
            {
                ShowState();
                onEarned();
            }
        }
        if (Input.BackPressed)
            Close();
    }

    void Close()
    {
        Node.Destroy();
        onClosed();
    }
}
