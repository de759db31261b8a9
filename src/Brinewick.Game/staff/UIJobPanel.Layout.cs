using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

public abstract partial class UIJobPanel
{
    private const float TileGap = 12;

    /// <summary>
    /// Builds the row of <paramref name="job"/>'s positions centred at <paramref name="centre"/> on <paramref name="page"/>,
    /// their tiles drawn at <paramref name="scale"/>, each opening the staff room through this panel and bought through
    /// <paramref name="buy"/>.
    /// </summary>
    protected void BuildPositions(Transform page, StaffJob job, Vector2 centre, float scale, Action<int> buy)
    {
        ArgumentNullException.ThrowIfNull(job);
        var step = (UIWorkerList.TileSize.X + TileGap) * scale;
        var first = centre.X - (job.PositionCount - 1) * step / 2;
        _uiWorkerList = new UIWorkerList?[job.PositionCount];
        for (var position = 1; position <= job.PositionCount; position++)
        {
            var at = new Vector2(first + (position - 1) * step, centre.Y);
            var entry = UIWorkerList.Create(page, this, job, position, at, buy);
            entry.transform.localScale = new Vector3(scale, scale, 1);
            _uiWorkerList[position - 1] = entry;
        }
    }
}
