namespace AethraClash.Engine;

/// <summary>What an image does with a picture of another shape than its own.</summary>
public enum ImageFit
{
    /// <summary>Shows all of it, as large as fits.</summary>
    Contain,

    /// <summary>Fills the rectangle and cuts off what sticks out.</summary>
    Cover,
    Stretch,
}
