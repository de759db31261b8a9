using System.Collections;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Game.Visitors;

public sealed partial class HumanManager
{
    /// <summary>Where an investor appears, outside the entrance.</summary>
    public static readonly Vector3 InvestorSpawn = new(-800, -280, 0);

    private static readonly WaitForSeconds BetweenInvestors = new(1f);

    /// <summary>The investor templates: entries 0..2 are investors 1..3.</summary>
    public GameObject?[] _humanInvest = new GameObject?[HumanInvest.InvestorCount];

    /// <summary>The investors of the running investment day, until the verdict sends them out.</summary>
    public List<HumanInvest> lst_humanInvest = [];

    /// <summary>
    /// Starts the investment day's visit: the three investors come in one second apart. Says whether they could
    /// come (the templates are there).
    /// </summary>
    public bool MakeHumanInvest()
    {
        if (t_HumanContainer is null || _humanInvest.Any(template => template is null))
            return false;
        StartCoroutine(_makeHumanInvest());
        return true;
    }

    /// <summary>The arrival: each investor copied outside the entrance, then a second's wait.</summary>
    public IEnumerator _makeHumanInvest()
    {
        foreach (var template in _humanInvest)
        {
            if (template is null || t_HumanContainer is null)
                yield break;
            var copy = Instantiate(template, t_HumanContainer);
            copy.transform.localScale = Vector3.One;
            copy.transform.localPosition = InvestorSpawn;
            if (copy.GetComponent<HumanInvest>() is { } investor)
                lst_humanInvest.Add(investor);
            yield return BetweenInvestors;
        }
    }

    /// <summary>The verdict is out: every investor leaves and the list starts empty.</summary>
    public void SendInvestorsOut()
    {
        foreach (var investor in lst_humanInvest)
        {
            if (investor.IsAlive)
                investor.exitHuman();
        }
        lst_humanInvest.Clear();
    }
}
