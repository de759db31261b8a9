using Brinewick.Engine.Audio;
using Brinewick.Engine.Rendering;

namespace Brinewick.Desktop.Hosting;

/// <summary>What the window offers the session it starts: sound and text measured with the real fonts.</summary>
internal sealed record HostServices(IAudioDevice Audio, ITextMeasurer TextMeasurer);
