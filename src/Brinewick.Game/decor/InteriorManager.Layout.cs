using System.Collections.Immutable;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Decor;

public sealed partial class InteriorManager
{
    // In the hall's content space: x from 0 at the hall's left end to 3200, y from 0 at the top down to −720. The
    // wall reaches down to the floor's edge at 510; each picture is a band that repeats along the hall.
    private const float HallWidth = 3200;
    private const float TileWidth = 640;
    private const float WallHeight = 510;
    private const float FloorHeight = 210;
    private const float WallDecoHeight = 96;
    private const float WallDecoTop = 78;

    // The three sections of the hall by their tanks' centres: piece 1 of each kind stands by the first tank, piece
    // 2 by the second, piece 3 by the third, so the pieces the rank opens stand in the zones the rank opens.
    private static readonly ImmutableArray<float> SectionCentres = [740, 1620, 2500];

    /// <summary>Where each kind stands from its section's centre, with the size of its picture; feet at y −Feet.</summary>
    private static readonly ImmutableArray<(float Dx, float Feet, Vector2 Size)> Places =
    [
        (300, 552, new Vector2(64, 88)),
        (-240, 556, new Vector2(176, 96)),
        (190, 548, new Vector2(60, 80)),
        (440, 544, new Vector2(104, 156)),
    ];

    /// <summary>
    /// Builds the interior under <paramref name="hallContent"/> (the hall's scrolling content): a layer for every
    /// wallpaper and floor, the first of each shown until the equipped pair is, and the wall decoration, hidden.
    /// The hall's fixed parts are drawn over these.
    /// </summary>
    public static InteriorManager Create(Transform hallContent)
    {
        ArgumentNullException.ThrowIfNull(hallContent);
        var manager = Node(hallContent, nameof(InteriorManager), Vector2.Zero).AddComponent<InteriorManager>();
        var root = manager.transform;
        for (var wall = InteriorTable.FirstWall; wall <= InteriorTable.LastWall; wall++)
            manager.g_InteriorWALL[wall - InteriorTable.FirstWall] = Band(root, WallPicture(wall), 0, WallHeight, wall == InteriorTable.FirstWall);
        for (var floor = InteriorTable.FirstFloor; floor <= InteriorTable.LastFloor; floor++)
            manager.g_InteriorFLOOR[floor - InteriorTable.FirstFloor] = Band(root, FloorPicture(floor), WallHeight, FloorHeight, floor == InteriorTable.FirstFloor);
        manager.g_InteriorWallDeco_06 = Band(root, "interior/wall_deco_16", WallDecoTop, WallDecoHeight, shown: false);
        return manager;
    }

    /// <summary>
    /// Places the twelve pieces of furniture under <paramref name="hallContent"/>, hidden until owned: over the
    /// tanks, which are built before them, and under the visitors, who are built after.
    /// </summary>
    public void PlaceFunitures(Transform hallContent)
    {
        ArgumentNullException.ThrowIfNull(hallContent);
        var pieces = Node(hallContent, "Funitures", Vector2.Zero).transform;
        for (var kind = 1; kind <= FunitureTable.KindCount; kind++)
        {
            var (dx, feet, size) = Places[kind - 1];
            for (var piece = 1; piece <= FunitureTable.MaxCount; piece++)
            {
                var at = new Vector2(SectionCentres[piece - 1] + dx, -feet + size.Y / 2);
                var picture = FuniturePicture(kind, piece);
                var image = Part(pieces, picture, picture, new Vector3(at, 0), size);
                image.gameObject.SetActive(false);
                g_Funiture[(kind - 1) * FunitureTable.MaxCount + piece - 1] = image.gameObject;
            }
        }
        UIFunitureList.ShowFunitureObject();
    }

    /// <summary>The repeating band of wallpaper <paramref name="wall"/>.</summary>
    public static string WallPicture(int wall) => "interior/wall_" + wall.ToString(CultureInfo.InvariantCulture);

    /// <summary>The repeating band of floor <paramref name="floor"/>.</summary>
    public static string FloorPicture(int floor) => "interior/floor_" + floor.ToString(CultureInfo.InvariantCulture);

    /// <summary>Piece <paramref name="piece"/> (1..3) of furniture <paramref name="kind"/> as it stands in the hall.</summary>
    public static string FuniturePicture(int kind, int piece) =>
        string.Create(CultureInfo.InvariantCulture, $"interior/funiture_{kind}_{piece}");

    // One picture laid along the whole hall from the top edge at y −top.
    private static GameObject Band(Transform root, string picture, float top, float height, bool shown)
    {
        var band = Node(root, picture, Vector2.Zero);
        for (var left = 0f; left < HallWidth; left += TileWidth)
            Part(band.transform, "Tile", picture, new Vector3(left + TileWidth / 2, -top - height / 2, 0), new Vector2(TileWidth, height));
        band.SetActive(shown);
        return band;
    }
}
