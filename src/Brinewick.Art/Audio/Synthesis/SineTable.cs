namespace Brinewick.Art.Audio.Synthesis;

/// <summary>A sine looked up in a table with linear interpolation: several times faster than computing it, and far below hearing in error.</summary>
internal static class SineTable
{
    private const int Size = 4096;
    private static readonly float[] Table = Build();

    /// <summary>Returns sin(2π·<paramref name="phase"/>) for any phase; whole turns are ignored.</summary>
    public static float Sin(float phase)
    {
        var position = (phase - MathF.Floor(phase)) * Size;
        var index = (int)position;
        var fraction = position - index;
        return Table[index] + (Table[index + 1] - Table[index]) * fraction;
    }

    private static float[] Build()
    {
        var table = new float[Size + 1];
        for (var i = 0; i <= Size; i++)
            table[i] = MathF.Sin(2f * MathF.PI * i / Size);
        return table;
    }
}
