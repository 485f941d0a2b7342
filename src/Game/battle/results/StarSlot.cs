namespace AethraClash.Game;

/// <summary>The place of one star on the victory popup, over the goal that it stands for.</summary>
sealed class StarSlot : Column
{
    const float FallSeconds = 0.2f;

    readonly Image star;
    readonly Widget socket;
    readonly Label goal;
    readonly Effect burst = Kit.Burst();

    public StarSlot(string goalKey, float size)
        : base(0)
    {
        star = Kit.Icon(Icons.Star, size).Named("Star").Hidden();
        socket = new Widget(Kit.Icon(Icons.StarEmpty, size), star, new VisualWidget(burst));
        this.Wide(200).With(socket, goal = Kit.Caption(goalKey).Colored(Theme.Muted).Faded(0.6f));
    }

    /// <summary>Drops the star into its place, if it was earned.</summary>
    public void Land(bool isEarned, MenuSoundIndex sound)
    {
        if (!isEarned)
            return;

        star.Active = true;
        star.Scaled(3).Rotated(-40).Faded(0).FadeTo(1, FallSeconds / 2).Unscaled();
        Tween
            .Run(star, FallSeconds, t => star.Scaled(float.Lerp(3, 1, t)).Rotated(-40 * (1 - t)))
            .Eased(Ease.InQuad)
            .Unscaled()
            .OnComplete(() =>
            {
                AudioManager.I.PlaySound(sound);
                burst.Restart();
                socket.Punch(0.15f);
                goal.Colored(Color.White).Faded(1);
            });
    }
}
