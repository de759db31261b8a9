using System.Globalization;

namespace Brinewick.Game.Foundation;

/// <summary>
/// A numbered family of stored integers, one key per member number: the family's prefix followed by the number
/// written with at least <c>digits</c> digits ("BAIT_HAVE_01", "FISH_MAKE_233"). Each value is read and written
/// through <see cref="EncryptedPrefs"/> with the default 0; a number that is no member has no key, reads 0 and is
/// never written.
/// </summary>
public sealed class StoredIntFamily
{
    private readonly string _prefix;
    private readonly string _format;
    private readonly Func<int, bool> _isMember;

    /// <summary>
    /// The family of <paramref name="prefix"/> whose members are the numbers <paramref name="isMember"/> accepts.
    /// </summary>
    public StoredIntFamily(string prefix, Func<int, bool> isMember, int digits = 1)
    {
        _prefix = prefix;
        _format = "D" + digits.ToString(CultureInfo.InvariantCulture);
        _isMember = isMember;
    }

    /// <summary>
    /// The family of <paramref name="prefix"/> whose members are <paramref name="first"/>..<paramref name="last"/>.
    /// </summary>
    public StoredIntFamily(string prefix, int first, int last, int digits = 1)
        : this(prefix, number => number >= first && number <= last, digits)
    {
    }

    /// <summary>The stored value of member <paramref name="number"/>; 0 for a number that is no member.</summary>
    public int this[int number]
    {
        get => IsMember(number) ? EncryptedPrefs.GetInt(KeyOf(number)) : 0;
        set
        {
            if (IsMember(number))
                EncryptedPrefs.SetInt(KeyOf(number), value);
        }
    }

    /// <summary>
    /// The stored value of member <paramref name="number"/> as the start-up load takes it: held within
    /// <paramref name="min"/>..<paramref name="max"/>, a value outside brought in and stored so (see
    /// <see cref="StoredRanges"/>); 0 for a number that is no member.
    /// </summary>
    public int LoadWithin(int number, int min, int max) =>
        IsMember(number) ? StoredRanges.LoadWithin(KeyOf(number), min, max) : 0;

    /// <summary>Whether <paramref name="number"/> is a member of the family and so has a key.</summary>
    public bool IsMember(int number) => _isMember(number);

    /// <summary>The key of <paramref name="number"/>: the prefix and the number with its digits.</summary>
    public string KeyOf(int number) => _prefix + number.ToString(_format, CultureInfo.InvariantCulture);
}
