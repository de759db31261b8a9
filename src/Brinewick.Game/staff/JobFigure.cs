using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

/// <summary>The figure a job position shows on the map: made from its worker's template, and taken off again.</summary>
internal static class JobFigure
{
    /// <summary>
    /// A new figure of worker <paramref name="worker"/> in uniform <paramref name="uniform"/>, standing at
    /// <paramref name="anchor"/> in the anchor's parent; none for an empty position, a missing anchor or template.
    /// </summary>
    public static HumanWorker? PlaceAt(int worker, Transform? anchor, int uniform) =>
        anchor is { parent: { } area } ? Place(worker, area, anchor.localPosition, uniform) : null;

    /// <summary>
    /// A new figure of worker <paramref name="worker"/> in uniform <paramref name="uniform"/>, standing at
    /// <paramref name="at"/> under <paramref name="area"/>; none for an empty position, a missing area or template.
    /// </summary>
    public static HumanWorker? Place(int worker, Transform? area, Vector3 at, int uniform)
    {
        if (worker <= 0 || area is null)
            return null;
        if (HumanManager._incetance?.WorkerTemplate(worker) is not { } template)
            return null;
        var figure = Component.Instantiate(template, area).GetComponent<HumanWorker>();
        if (figure is null)
            return null;
        figure.transform.localPosition = at;
        figure.transform.localScale = Vector3.One;
        figure.SetUniform(uniform);
        return figure;
    }

    /// <summary>The figure at <paramref name="entry"/> of <paramref name="figures"/>, if any, leaves its job and the map.</summary>
    public static void Remove(HumanWorker?[] figures, int entry)
    {
        if (figures[entry] is not { } figure)
            return;
        figures[entry] = null;
        figure.LeaveJob();
        Component.Destroy(figure.gameObject);
    }
}
