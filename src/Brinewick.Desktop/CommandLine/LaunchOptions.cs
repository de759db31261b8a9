namespace Brinewick.Desktop.CommandLine;

/// <summary>What the player asked for on the command line; defaults are a normal windowed start.</summary>
internal sealed class LaunchOptions
{
    public const int DefaultFrames = 120;
    public const int DefaultDays = 30;

    public bool ShowHelp { get; set; }

    /// <summary>Folder for saves given with --data-dir; null lets the store pick its usual place.</summary>
    public string? DataDir { get; set; }

    /// <summary>Screenshot file of a smoke run; null when this is no smoke run.</summary>
    public string? SmokeFile { get; set; }

    /// <summary>Frames to run before exiting; null runs until the window closes (or the default for smoke and headless runs).</summary>
    public int? Frames { get; set; }

    public bool Headless { get; set; }

    public int? Seed { get; set; }

    public bool Gallery { get; set; }

    /// <summary>The gallery scene given with --gallery-scene; null shows the gallery's first scene.</summary>
    public string? GalleryScene { get; set; }

    /// <summary>The device language given with --language, in the game's spelling; null reads it from the locale.</summary>
    public string? Language { get; set; }

    /// <summary>The first scene given with --scene; null starts at the logo.</summary>
    public string? Scene { get; set; }

    /// <summary>The game backend's address given with --backend; null takes BRINEWICK_BACKEND_URL, else there is none.</summary>
    public Uri? Backend { get; set; }

    /// <summary>The folder given with --write-icons; null when the run plays rather than writes the icons.</summary>
    public string? IconFolder { get; set; }

    /// <summary>A headless run played by the scripted player.</summary>
    public bool Autoplay { get; set; }

    /// <summary>The CSV file given with --history that an autoplay run writes its days' history to; null writes none.</summary>
    public string? HistoryFile { get; set; }

    /// <summary>Days the scripted player plays, given with --days.</summary>
    public int? Days { get; set; }

    /// <summary>The days an autoplay run plays.</summary>
    public int DaysOrDefault => Days ?? DefaultDays;

    /// <summary>The frame count a run that stops by itself uses.</summary>
    public int FramesOrDefault => Frames ?? DefaultFrames;

    /// <summary>True when the run ends by itself after a number of frames.</summary>
    public bool StopsByItself => SmokeFile is not null || Headless || Frames is not null;
}
