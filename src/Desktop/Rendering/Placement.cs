namespace AethraClash.Desktop;

/// <summary>What became of a painted tile offered to the textures.</summary>
enum Placement
{
    Placed,

    /// <summary>It fits on no page, and a texture was not to be made for it.</summary>
    WantsTexture,

    /// <summary>
    /// Its page is drawn from by the frame that the device is drawing: GL would hold the write back until that frame is
    /// done, and the game with it.
    /// </summary>
    PageBusy,
}
