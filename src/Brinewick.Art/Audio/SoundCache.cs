/*
 * Saves a whole SoundBank to one file and loads it back only if it matches the current recipes.
 * The caller makes a key with KeyFor and passes the same key and recipe list to TryLoad and, after
 * a miss, to Save. Write and Read mirror each other field by field, so a layout change must be
 * made in both, along with FormatVersion. TryLoad answers null for both a missing and a damaged
 * file, which leaves the caller one fallback: synthesise.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Brinewick.Art.Caching;
using Brinewick.Art.Audio.Synthesis;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Art.Audio;

/// <summary>
/// Keeps the synthesised clips on disk: one file named by a key of the synthesis code's version and the
/// clip list, holding every clip's samples and a SHA-256 of all of it. A file that fails any check is
/// ignored and the sounds are synthesised again.
/// </summary>
internal static class SoundCache
{
    private const string FilePrefix = "sounds-";
    /// <summary>
    /// Goes into both the key and the file header, so changing it renames the files as well as
    /// rejecting old contents.
    /// </summary>
    private const string Magic = "BRINEWICK-SOUNDS";
    private const int FormatVersion = 1;
    /// <summary>
    /// Bytes in a SHA-256 digest, which Write appends after the content and Read splits off the
    /// end.
    /// </summary>
    private const int HashLength = 32;

    public static string KeyFor(IReadOnlyList<SoundRecipe> recipes, int soundVersion)
    {
        var key = new CacheKey().Add(Magic).Add(FormatVersion).Add(soundVersion).Add(SoundBank.SampleRate);
        // Names and loop flags are added in list order, so adding, renaming or reordering a recipe
        // gives another key and thus another file name.
        foreach (var recipe in recipes)
            key.Add(recipe.Name).Add(recipe.IsLoop ? 1 : 0);
        return key.ToString();
    }

    public static string FileName(string key) => $"{FilePrefix}{key}.bin";

    public static SoundBank? TryLoad(string directory, string key, IReadOnlyList<SoundRecipe> recipes)
    {
        var path = Path.Combine(directory, FileName(key));
        var bytes = CacheFile.TryRead(path);
        if (bytes is null)
            return null;
        try
        {
            // Read reports failed checks as InvalidDataException; the reader itself can raise the
            // other two on short or malformed data. Other exceptions pass through to the caller.
            return Read(bytes, key, recipes);
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException or FormatException)
        {
            Log.Warning($"Sound cache {path} is damaged ({e.Message}); synthesising the sounds again.");
            return null;
        }
    }

    public static void Save(string directory, string key, SoundBank bank, IReadOnlyList<SoundRecipe> recipes) =>
        CacheFile.WriteAtomically(directory, FileName(key), FilePrefix, stream => Write(stream, key, bank, recipes));

    private static void Write(Stream stream, string key, SoundBank bank, IReadOnlyList<SoundRecipe> recipes)
    {
        // The content is gathered in memory first because the digest has to cover all of it.
        using var body = new MemoryStream();
        // Disposing the writer flushes it before the buffer is read below; leaveOpen keeps the
        // stream usable afterwards.
        using (var writer = new BinaryWriter(body, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(FormatVersion);
            writer.Write(key);
            writer.Write(recipes.Count);
            foreach (var recipe in recipes)
            {
                // Follows the recipes rather than the dictionary's order, since Read compares clip
                // i with recipe i. A recipe without a clip in the bank throws here.
                var clip = bank.Clips[recipe.Name];
                writer.Write(clip.Name);
                writer.Write(clip.IsLoop);
                writer.Write(clip.SampleRate);
                writer.Write(clip.Samples.Length);
                writer.Write(MemoryMarshal.AsBytes(clip.Samples.AsSpan()));
            }
        }
        // GetBuffer returns the whole backing array, which may be longer than what was written,
        // hence the slice.
        var content = body.GetBuffer().AsSpan(0, (int)body.Length);
        stream.Write(content);
        stream.Write(SHA256.HashData(content));
    }

    private static SoundBank Read(byte[] bytes, string key, IReadOnlyList<SoundRecipe> recipes)
    {
        Expect(bytes.Length > HashLength, "file too short");
        var content = bytes.AsSpan(0, bytes.Length - HashLength);
        Expect(SHA256.HashData(content).AsSpan().SequenceEqual(bytes.AsSpan(bytes.Length - HashLength)), "checksum differs");

        // The reader ends where the content ends, so the digest can't be read as clip data.
        using var reader = new BinaryReader(new MemoryStream(bytes, 0, content.Length, writable: false));
        Expect(reader.ReadString() == Magic && reader.ReadInt32() == FormatVersion, "not a sound cache file");
        Expect(reader.ReadString() == key, "made for another version");
        Expect(reader.ReadInt32() == recipes.Count, "clip count differs");

        var clips = new PcmClip[recipes.Count];
        for (var i = 0; i < clips.Length; i++)
        {
            var name = reader.ReadString();
            var isLoop = reader.ReadBoolean();
            var sampleRate = reader.ReadInt32();
            var count = reader.ReadInt32();
            Expect(name == recipes[i].Name && isLoop == recipes[i].IsLoop && sampleRate == SoundBank.SampleRate, $"clip {i} is '{name}'");
            // Checked before allocating, so a wrong count can't ask for a huge array. A sample
            // takes two bytes: with 10 bytes left, at most 5 samples pass.
            Expect(count > 0 && count <= (reader.BaseStream.Length - reader.BaseStream.Position) / 2, $"clip '{name}' cut short");
            var samples = new short[count];
            reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
            clips[i] = new PcmClip(name, samples, sampleRate, isLoop);
        }
        Expect(reader.BaseStream.Position == reader.BaseStream.Length, "trailing bytes");
        return new SoundBank(clips);
    }

    private static void Expect(bool condition, string problem)
    {
        if (!condition)
            throw new InvalidDataException(problem);
    }
}
