using System.Diagnostics;
using Brinewick.Art;
using Brinewick.Desktop.CommandLine;
using Brinewick.Desktop.Rendering;
using Brinewick.Engine.Audio;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;

namespace Brinewick.Desktop.Hosting;

/// <summary>A run without a window: the game stepped at a fixed frame time, silent, drawing nothing.</summary>
internal static class HeadlessRun
{
    public static int Run(LaunchOptions options, ArtLibrary art, TextWriter output)
    {
        using var host = new HeadlessHost(audio: new SilentAudioDevice(art.Sounds.ClipLengths()));
        // The real fonts measure text here too, so labels lay out exactly as in the window.
        using var fonts = new FontFaces(FontFiles.FromLibrary(), runSlot: GameStart.RunFontSlot);
        GameStart.Begin(host.Runtime, art, new FontTextMeasurer(fonts), options);

        var frames = options.FramesOrDefault;
        var watch = Stopwatch.StartNew();
        host.RunFrames(frames);
        output.WriteLine($"headless run: {frames} frames, {Time.time:0.00} s of game time in {watch.Elapsed.TotalSeconds:0.00} s");
        return ExitCodes.Ok;
    }
}
