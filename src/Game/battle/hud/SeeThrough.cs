namespace AethraClash.Game;

/// <summary>Fades each child of its widget while a fighter is behind it.</summary>
public sealed class SeeThrough : Component
{
    const float Faint = 0.35f;
    const float FadeRate = 12;

    static Vector2 HalfFigure => new(11, 15);

    protected override void LateUpdate()
    {
        // The first battle's lessons dim the HUD in their own way.
        if (TutorialScene.isTutorial || Camera.Main is not { } camera)
            return;
        if (InGameManager.I is not { playerP1: { } player, npcP2: { } enemy })
            return;

        var (first, second) = (OnCanvas(player, camera), OnCanvas(enemy, camera));
        foreach (var piece in ((Widget)Node).Shown)
        {
            var area = piece.CanvasBounds;
            float target = area.Intersect(first).IsEmpty && area.Intersect(second).IsEmpty ? 1 : Faint;
            piece.Opacity = float.Lerp(target, piece.Opacity, MathF.Exp(-FadeRate * Time.Delta));
        }
    }

    static Rect OnCanvas(BaseCharacter fighter, Camera camera) =>
        new(camera.ToCanvas(fighter.Position - HalfFigure), camera.ToCanvas(fighter.Position + HalfFigure));
}
