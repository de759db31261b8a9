using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Foundation;

public static partial class Utility
{
    private const int KeyLength = 10;

    // Symbols of the low part (0..61) and letters of the high part (0..4) of each encoded byte.
    private const string LowSymbols = "G3qknrVaiDSxQdEtKXyY5bMNuC8BeOPh41m2gWoUc7jJLsf0HIZRlw6zvFTpA9";
    private const string HighSymbols = "VWXYZ";

    /// <summary>
    /// The running game's scrambler table: a byte offset for each character position modulo 256. A game starts with
    /// the built-in key's table.
    /// </summary>
    public static int[] HashTable => GameState.Running.Foundation.ScramblerTable;

    /// <summary>The built-in key the table is made from by <see cref="MakeBaseKeyData"/>.</summary>
    public static readonly int[] BaseKeyTable = [.. PrefsSecrets.ScramblerKey];

    /// <summary>Fills <see cref="BaseKeyTable"/> with the built-in key and makes <see cref="HashTable"/> from it.</summary>
    public static void MakeBaseKeyData()
    {
        for (var i = 0; i < KeyLength; i++)
            BaseKeyTable[i] = PrefsSecrets.ScramblerKey[i];
        MakeBaseTable(HashTable);
    }

    /// <summary>Makes <paramref name="table"/> the built-in key's scrambler table.</summary>
    internal static void MakeBaseTable(int[] table)
    {
        for (var i = 0; i < table.Length; i++)
            table[i] = (PrefsSecrets.ScramblerKey[i % KeyLength] + i) % 256;
    }

    /// <summary>Makes <see cref="HashTable"/> from a login key of at least ten characters.</summary>
    /// <returns>False, leaving the table as it was, for a shorter key.</returns>
    public static bool MakeKeyData(string loginKey)
    {
        if (loginKey.Length < KeyLength)
        {
            Log.Warning($"MakeKeyData needs a key of at least {KeyLength} characters; the scrambler table is unchanged.");
            return false;
        }

        for (var i = 0; i < HashTable.Length; i++)
            HashTable[i] = (loginKey[i % KeyLength] + i) % 256;
        for (var count = 0; count < HashTable.Length; count++)
        {
            var position = 3 * count % 256;
            HashTable[position] = (HashTable[position] + loginKey[count % KeyLength] + count) % 256;
        }

        return true;
    }

    /// <summary>Scrambles each character into two symbols. Only character codes below 256 survive the round trip.</summary>
    public static string EncodeData(string SourceStr)
    {
        var output = new char[SourceStr.Length * 2];
        for (var i = 0; i < SourceStr.Length; i++)
        {
            var b = (SourceStr[i] + HashTable[i % 256]) % 256;
            var low = b % LowSymbols.Length;
            output[2 * i] = LowSymbols[low];
            output[2 * i + 1] = HighSymbols[(b - low) / LowSymbols.Length];
        }

        return new string(output);
    }

    /// <summary>Reverses <see cref="EncodeData"/> with the same table; "" for a text that no encoding produced.</summary>
    public static string DecodeData(string SourceStr)
    {
        if (SourceStr.Length % 2 != 0)
            return "";

        var output = new char[SourceStr.Length / 2];
        for (var i = 0; i < output.Length; i++)
        {
            var low = LowSymbols.IndexOf(SourceStr[2 * i]);
            var high = HighSymbols.IndexOf(SourceStr[2 * i + 1]);
            if (low < 0 || high < 0)
                return "";
            output[i] = (char)((low + high * LowSymbols.Length - HashTable[i % 256] + 256) % 256);
        }

        return new string(output);
    }
}
