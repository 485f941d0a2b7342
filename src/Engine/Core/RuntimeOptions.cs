using System.Globalization;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace AethraClash.Engine;

/// <summary>Everything a game takes from the world around it. The same options and inputs replay the same game.</summary>
public sealed record RuntimeOptions
{
    public int Seed { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public IPreferenceStorage Storage { get; init; } = new MemoryStorage();
    public ILogger Logger { get; init; } = NullLogger.Instance;
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public CultureInfo SystemLanguage { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The folder for the player's files; none for a game that lives in memory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The machine's browser and haptics; none in a headless game.</summary>
    public IDevice? Device { get; init; }

    /// <summary>The window's textures; none in a headless game.</summary>
    public IPictureCache? Pictures { get; init; }

    /// <summary>The loudspeakers; none in a headless game.</summary>
    public ISoundOutput? Sound { get; init; }
}
