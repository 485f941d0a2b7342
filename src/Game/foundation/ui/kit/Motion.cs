namespace AethraClash.Game;

/// <summary>The small movements that keep a screen alive. All run in real time, so they go on in a pause.</summary>
public static class Motion
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Springs up to its size each time it is shown.</summary>
        public T PoppingIn(float delay = 0) =>
            widget.Entering(
                delay,
                0.28f,
                t =>
                {
                    widget.LocalScale = new(float.Lerp(0.75f, 1, Ease.OutBack.Apply(t)));
                    widget.Opacity = Math.Min(1, t * 4);
                }
            );

        public T FadingIn(float delay = 0) => widget.Entering(delay, 0.16f, t => widget.Opacity = t);

        /// <summary>Glides to its place from that far away each time it is shown.</summary>
        public T SlidingIn(float fromX, float fromY, float delay = 0)
        {
            var shift = widget.Shifter();
            return widget.Entering(
                delay,
                0.32f,
                t =>
                {
                    shift(new Vector2(fromX, fromY) * (1 - Ease.OutCubic.Apply(t)));
                    widget.Opacity = Math.Min(1, t * 3);
                }
            );
        }

        public T Pulsing(float amount = 0.05f, float seconds = 1) =>
            widget.Cycling(seconds, t => widget.LocalScale = new(1 + amount * MathF.Sin(t * MathF.Tau)));

        public T Bobbing(float height = 6, float seconds = 2.4f)
        {
            var shift = widget.Shifter();
            return widget.Cycling(seconds, t => shift(new(0, height * MathF.Sin(t * MathF.Tau))));
        }

        public T Turning(float seconds = 18) => widget.Cycling(seconds, t => widget.LocalRotation = -360 * t);

        /// <summary>Lets a glint sweep across it now and then.</summary>
        public T Shining()
        {
            // Straight above the button's plate, so that the glint passes behind its caption.
            widget.Add(UIFlashFX.Create()).SiblingIndex = Math.Min(1, widget.Children.Count - 1);
            return widget;
        }

        /// <summary>Swells once and settles: for a figure that has just changed.</summary>
        public Tween Punch(float amount = 0.25f) =>
            Tween
                .Run(widget, 0.3f, t => widget.LocalScale = new(1 + amount * MathF.Sin(t * MathF.PI)))
                .Eased(Ease.OutQuad)
                .Unscaled();

        T Entering(float delay, float seconds, Action<float> pose)
        {
            widget.Attach(new Movement(time => pose(Math.Clamp((time - delay) / seconds, 0, 1)), delay + seconds));
            return widget;
        }

        T Cycling(float seconds, Action<float> pose)
        {
            widget.Attach(new Movement(time => pose(time / seconds % 1), float.PositiveInfinity));
            return widget;
        }

        /// <summary>Moves the widget on top of whatever offset its layout or other code gives it.</summary>
        Action<Vector2> Shifter()
        {
            var applied = Vector2.Zero;
            return shift =>
            {
                widget.Offset += shift - applied;
                applied = shift;
            };
        }
    }

    sealed class Movement(Action<float> pose, float duration) : Component
    {
        double elapsed;

        protected override void OnEnable() => pose((float)(elapsed = 0));

        protected override void Update()
        {
            if (elapsed <= duration)
                pose((float)(elapsed += Time.UnscaledDelta));
        }
    }
}
