namespace Brinewick.Game.Staff;

/// <summary>
/// The hospital's calls into parts of the game that are not built yet, in one place. Not built yet: the decorations
/// (<c>DecoManager.m_iDecoManageValue</c>), whose manage values count towards the small hospital's price on a day
/// without profit; until they exist they add nothing. Whoever builds them returns their sum here.
/// </summary>
public sealed partial class UIHospital
{
    // The manage value of the three tanks' fish and decorations together.
    private static long ManageValueSum()
    {
        long sum = 0;
        foreach (var value in FishManager.m_iFishManageValue)
            sum += value;
        return sum + DecoManageValueSum();
    }

    private static long DecoManageValueSum() => 0;
}
