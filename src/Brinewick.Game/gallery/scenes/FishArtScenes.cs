/*
 * Builds two gallery pages, one of the fish species and one of the tanks. Both work alike: a
 * builder lays out fixed buttons once, and a local Show function empties a node and fills it again
 * for the chosen zone or level. SpeciesOf supplies the fish indexes for both pages, and the
 * per-zone tables are read by zone number 0 to 2. Timed callbacks swap the pictures of fish and
 * shells, while the fish in a tank are handed to a swimmer component with their bounds and speed.
 */
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the fish and tank art: every species beside its undiscovered silhouette, zone by zone, and
/// each tank at each level with fish of its zone swimming inside the swim bounds.
/// </summary>
internal sealed class FishArtScenes : IGallerySceneSource
{
    private static readonly ImmutableArray<string> ZoneNames = ["Lake", "Ocean", "Deep sea"];
    private static readonly ImmutableArray<string> TankNames = ["lake", "ocean", "deepsea"];
    private static readonly ImmutableArray<Color> ZoneWater = [Color.FromHex("#2E8F88"), Palette.Water, Color.FromHex("#0E2546")];
    /// <summary>
    /// Fish indexes that TankWithFish gives a floor height; other species get null. 23 belongs to
    /// the lake, 212 and 241 to the deep sea.
    /// </summary>
    private static readonly ImmutableArray<int> FloorCrawlers = [23, 212, 241];

    // The tank pictures are cut this far above and below the swim bounds, in the container's units, and the
    // deep-sea tank is drawn at three quarters of its container's units.
    private const float TankTopMargin = 28;
    private const float TankBottomMargin = 50;
    /// <summary>
    /// Indexed by zone, like the names and water colours, so a new zone needs an entry in each
    /// table.
    /// </summary>
    private static readonly ImmutableArray<float> TankScales = [1f, 1f, 0.75f];

    private static readonly Vector2 CellSize = new(152, 124);
    private static readonly Vector2 TankView = new(0, 40);
    private static readonly Vector2 ThumbSize = new(140, 80);
    private static readonly Vector2 ZoneButtonSize = new(124, 48);

    private static Vector2 ZoneButtonAt(int zone) => new(146 + zone * 132, 292);

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Fish/Species", BuildSpecies);
        gallery.Add("Fish/Tanks", BuildTanks);
    }

    /// <summary>The species of a zone by fish index: six groups, three members in the first two groups of the lake and ocean, four elsewhere.</summary>
    private static IEnumerable<int> SpeciesOf(int zone)
    {
        // The index packs zone, group and member: zone 1, group 3, member 4 is 134. The lake and
        // ocean yield 3 + 3 + 4 × 4 = 22 species, the deep sea 24.
        for (var group = 1; group <= 6; group++)
        {
            var members = zone < 2 && group <= 2 ? 3 : 4;
            for (var member = 1; member <= members; member++)
                yield return zone * 100 + group * 10 + member;
        }
    }

    private static void BuildSpecies(Transform stage)
    {
        AddHeading(stage, "Species by fish index, and their silhouettes", new Vector2(-470, 292), 520);
        var page = AddNode(stage, "Species", new Vector2(0, -22));
        var flickers = new List<(Image Image, int Id)>();
        void Show(int zone)
        {
            DestroyChildren(page.transform);
            // The ticker below walks this list, so it has to drop the images just destroyed before
            // the new ones join.
            flickers.Clear();
            var ids = SpeciesOf(zone).ToArray();
            for (var i = 0; i < ids.Length; i++)
            {
                var column = i % 6;
                var row = i / 6;
                // Columns lie 158 apart and rows 130 apart, centred on the page: index 0 lands at
                // (-395, 195), index 7 at (-237, 65). Six columns by four rows just hold the deep
                // sea's 24 species.
                var centre = new Vector2((column - 2.5f) * (CellSize.X + 6), (1.5f - row) * (CellSize.Y + 6));
                flickers.Add((SpeciesCell(page.transform, ids[i], centre, ZoneWater[zone]), ids[i]));
            }
        }
        for (var zone = 0; zone < ZoneNames.Length; zone++)
        {
            // A for loop has one variable for all its passes, so without this copy each button
            // would ask for zone 3, past the end of ZoneWater.
            var z = zone;
            AddButton(stage, "plain", ZoneNames[zone], ZoneButtonAt(zone), ZoneButtonSize, () => Show(z));
        }
        Show(0);

        var swim = false;
        // One ticker serves all zones, because it reads the list afresh at each tick. A newly
        // shown zone starts on the resting pictures and falls in step at the next tick.
        MotionGalleryTicker.Every(page, 0.35f, () =>
        {
            swim = !swim;
            foreach (var (image, id) in flickers)
                image.sprite = swim ? $"fish/{id}_swim" : $"fish/{id}";
        });
    }

    private static Image SpeciesCell(Transform parent, int id, Vector2 centre, Color water)
    {
        var cell = AddImage(parent, "ui/white", centre, CellSize, tint: water);
        var fish = Fitted(cell.transform, $"fish/{id}", new Vector2(0, 14), new Vector2(140, 76), maxZoom: 2f);
        var number = AddLabel(cell.transform, $"No. {id}", new Vector2(-36, -45), new Vector2(76, 26), 18, Color.white);
        number.outlineColor = Color.black.WithAlpha(0.5f);
        number.outlineWidth = 2;
        number.wrap = false;
        Fitted(cell.transform, $"fish/{id}_silhouette", new Vector2(40, -44), new Vector2(64, 30), maxZoom: 2f);
        return fish;
    }

    /// <summary>A picture at its own proportions, as large as fits <paramref name="box"/> but never more than <paramref name="maxZoom"/> times its size.</summary>
    private static Image Fitted(Transform parent, string picture, Vector2 position, Vector2 box, float maxZoom = 1f)
    {
        // The box is the size to start from; an image whose native size can't be set is returned
        // without scaling.
        var image = AddImage(parent, picture, position, box);
        if (!image.SetNativeSize())
            return image;
        // The smaller ratio keeps the whole picture in the box. A 200 × 100 picture in a 140 × 76
        // box scales by min(0.7, 0.76) = 0.7 to 140 × 70; a 40 × 20 one would fit at 3.5 but stops
        // at a zoom of 2.
        image.size *= MathF.Min(maxZoom, MathF.Min(box.X / image.size.X, box.Y / image.size.Y));
        return image;
    }

    private static void BuildTanks(Transform stage)
    {
        var title = AddHeading(stage, string.Empty, new Vector2(-470, 292), 520);
        var view = AddNode(stage, "Tank", TankView);
        var thumbs = AddNode(stage, "Levels", new Vector2(0, -248));
        // Shared by both local functions: ShowZone sets it, and Show reads it when a thumbnail is
        // clicked later.
        var zone = 0;
        void Show(int level)
        {
            title.text = $"{ZoneNames[zone]} tank, level {level} (\"tank/{TankNames[zone]}_{level}\")";
            DestroyChildren(view.transform);
            TankWithFish(view.transform, zone, level);
        }
        void ShowZone(int z)
        {
            // Has to be set before Show runs below, or the title and tank would be those of the
            // previous zone.
            zone = z;
            DestroyChildren(thumbs.transform);
            for (var level = 0; level < 6; level++)
                LevelThumb(thumbs.transform, z, level, Show);
            Show(5);
        }
        for (var z = 0; z < ZoneNames.Length; z++)
        {
            var chosen = z;
            AddButton(stage, "plain", ZoneNames[z], ZoneButtonAt(z), ZoneButtonSize, () => ShowZone(chosen));
        }
        ShowZone(0);
    }

    private static void LevelThumb(Transform parent, int zone, int level, Action<int> show)
    {
        // Six thumbnails 152 apart, from -380 for level 0 to 380 for level 5.
        var position = new Vector2((level - 2.5f) * (ThumbSize.X + 12), 0);
        var thumb = Fitted(parent, $"tank/{TankNames[zone]}_{level}", position, ThumbSize);
        var button = thumb.gameObject.AddComponent<Button>();
        button.onClick += () => show(level);
        var caption = AddLabel(parent, $"Level {level}", position + new Vector2(0, -52), new Vector2(ThumbSize.X, 24), 18, Palette.Navy);
        caption.wrap = false;
    }

    // The tank picture inside a container laid out in the tank's own units, so the fish use the real swim bounds.
    private static void TankWithFish(Transform view, int zone, int level)
    {
        var bounds = zone == 2 ? GameManager.BowlSize03 : GameManager.BowlSize;
        // Y points up here, so top is the larger number; AddSwimmer relies on this order when it
        // picks a start.
        var (left, top, right, bottom) = (bounds[level, 0], bounds[level, 1], bounds[level, 2], bounds[level, 3]);
        var scale = TankScales[zone];
        // The middle of the cut picture, not of the swim bounds: the margins of 28 above and 50
        // below put it 11 units lower.
        var centre = new Vector2((left + right) / 2, (top + TankTopMargin + bottom - TankBottomMargin) / 2);
        // Moves the container back by its scaled centre, so the middle of the tank lands on the
        // view's origin.
        var container = AddNode(view, "Container", -centre * scale);
        container.transform.localScale = new Vector3(scale, scale, 1);

        var tank = AddImage(container.transform, $"tank/{TankNames[zone]}_{level}", centre, Vector2.One);
        // Cancels the container's scale, so the tank picture shows at its native size while fish
        // and shell shrink with the container.
        if (tank.SetNativeSize())
            tank.size /= scale;

        var shell = AddImage(container.transform, "tank/pearl_shell_closed", DecoPlacement.PlaceOf(DecoCatalog.PearlShellOf(zone), level), Vector2.One);
        shell.SetNativeSize();
        var open = false;
        MotionGalleryTicker.Every(shell.gameObject, 2f, () =>
        {
            open = !open;
            shell.sprite = open ? "tank/pearl_shell_open" : "tank/pearl_shell_closed";
        });

        var species = SpeciesOf(zone).ToArray();
        var count = 4 + level * 2;
        var floor = level <= 4 ? -62f : -73f;
        for (var i = 0; i < count; i++)
        {
            // Steps of 5 share no factor with 22 or 24 species, so even the 14 fish of level 5 are
            // all different. Level 5 of the lake starts at positions 5, 10, 15, 20 and then 25 %
            // 22 = 3.
            var id = species[(i * 5 + level) % species.Length];
            AddSwimmer(container.transform, id, new Vector4(left, top, right, bottom), FloorCrawlers.Contains(id) ? floor : null);
        }
    }

    private static void AddSwimmer(Transform container, int id, Vector4 bounds, float? floor)
    {
        // Starts 40 units in from the sides and 20 from top and bottom. W is the bottom and Y the
        // top, so the lower limit comes first.
        var start = new Vector2(GameRandom.Range(bounds.X + 40, bounds.Z - 40), GameRandom.Range(bounds.W + 20, bounds.Y - 20));
        var fish = AddImage(container, $"fish/{id}", start, Vector2.One);
        if (!fish.SetNativeSize())
            fish.size = new Vector2(60, 30);
        var swimmer = fish.gameObject.AddComponent<FishArtGallerySwimmer>();
        swimmer.image = fish;
        swimmer.restPicture = $"fish/{id}";
        swimmer.swimPicture = $"fish/{id}_swim";
        swimmer.bounds = bounds;
        swimmer.speed = GameRandom.Range(12f, 30f);
        swimmer.movingRight = GameRandom.Range(0, 2) == 0;
        swimmer.movingUp = GameRandom.Range(0, 2) == 0;
        swimmer.floor = floor;
    }

    private static void DestroyChildren(Transform parent)
    {
        // Counting down keeps the indexes still to come valid, even if a child leaves the list as
        // it is destroyed.
        for (var i = parent.childCount - 1; i >= 0; i--)
            GameObject.Destroy(parent.GetChild(i).gameObject);
    }
}
