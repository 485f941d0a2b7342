/*
 * Create attaches the component to the clipping window it builds, so enabling that window starts
 * Sweep, which loops over the glint inside.
 */
namespace AethraClash.Game;

/// <summary>A glint that sweeps across a button again and again.</summary>
public sealed class UIFlashFX : Component
{
    const float Duration = 0.8f;
    const float Interval = 2.6f;
    const float PeakAlpha = 0.8f;

    readonly Image mFlashFX = Kit.Tinted(UiArt.Shine, Color.White).Named("UIFlashFX").Wide(64).StretchY().Faded(0);

    /// <summary>The glint in a window that keeps within a button's slanted face.</summary>
    public static Widget Create()
    {
        var flash = new UIFlashFX();
        var window = new Widget(flash.mFlashFX).Stretch((16, 7, 16, 14)).Floating().Clipped();
        window.Attach(flash);
        return window;
    }

    protected override void OnEnable() => StartRoutine(Sweep());

    IEnumerable<Wait> Sweep()
    {
        mFlashFX.Opacity = 0;
        // A random first wait keeps buttons enabled together from glinting in step.
        yield return Wait.RealSeconds(Rng.Value);
        while (true)
        {
            var reach = ((Widget)Node).Size.X / 2;
            mFlashFX.StopTweens();
            mFlashFX.Faded(0).Shifted(-reach, 0);
            // Two legs of 0.4 s, up to 0.8 and back to 0, end with the 0.8 s shift, leaving 1.8 s
            // dark before the next round.
            mFlashFX.FadeTo(PeakAlpha, Duration / 2).Looped(2, yoyo: true).Unscaled();
            mFlashFX.ShiftTo(new(reach, 0), Duration).Unscaled();
            yield return Wait.RealSeconds(Interval);
        }
    }
}
