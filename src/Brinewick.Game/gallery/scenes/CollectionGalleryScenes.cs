using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// The collection book over a partly filled store of its own: some sets complete (one of them already claimed,
/// others with their rewards waiting), others half found with silhouettes for the rest. Its reward buttons pay into
/// the pearl plate once each; "Catch one" finds the next missing species of the page shown, as a first catch would,
/// and the stand-in menu button carries the book's new and notice marks.
/// </summary>
internal sealed class CollectionGalleryScenes : IGallerySceneSource
{
    private const float BookScale = 0.86f;
    private const int SampleRank = 13;
    private const int SamplePearls = 25;

    private static readonly ImmutableArray<string> Languages = ["English", "Korean", "Japanese", "ChineseSimplified", "ChineseTraditional"];

    // Found species: owned or sold, the book counts every first catch.
    private static readonly ImmutableArray<int> SampleFound =
    [
        11, 12, 13, 21, 22, 23, 31, 33, 41, 54, 61, 62, 63,
        111, 112, 113, 121, 143, 164,
        212, 233,
    ];

    private static readonly ImmutableArray<int> SampleClaimed = [11];

    public void Register(GalleryRegistry gallery) => gallery.Add("Fish/Collection book", BuildBook);

    private static void BuildBook(Transform stage)
    {
        stage.gameObject.AddComponent<FishStockGallerySandbox>().Enter(SampleRank, 0, SampleFound.Select(fish => (fish, 0, 0)));
        stage.gameObject.AddComponent<CollectionGallerySandbox>().Enter(SampleClaimed);
        Global.MY_JEWEL = SamplePearls;
        FishStockGallerySandbox.UseLanguage(Languages[0]);

        var screen = AddNode(stage, "Screen", new Vector2(0, 34));
        screen.transform.localScale = new Vector3(BookScale, BookScale, 1);
        var wallet = Wallet(stage);
        var book = UICollectManager.Create(screen.transform, wallet);
        // The gallery's list stays usable beside the book, and the stage shows instead of a dimmed backdrop.
        book.GetComponent<Panel>()!.modal = false;
        book.transform.Find("Backdrop")?.gameObject.SetActive(false);

        var opener = UICollectManager.CreateOpenButton(stage, book, new Vector2(-420, -286));
        opener.transform.localScale = new Vector3(0.7f, 0.7f, 1);
        book.RefleshFishCollect();
        opener.SetActive(true);
        book.ShowPanel();

        AddButton(stage, "plain", "Catch one", new Vector2(60, -292), new Vector2(160, 48), () => CatchOne(book));
        var language = 0;
        AddButton(stage, "confirm", "Language", new Vector2(390, -292), new Vector2(160, 48), () =>
        {
            language = (language + 1) % Languages.Length;
            FishStockGallerySandbox.UseLanguage(Languages[language]);
            book.HidePanel();
            book.ShowPanel();
        });
        AddButton(stage, "plain", "Close", new Vector2(225, -292), new Vector2(150, 48), book.HidePanel);
    }

    // The next species of the page shown that nobody has caught yet, caught now.
    private static void CatchOne(UICollectManager book)
    {
        var zone = Math.Max(0, (book._tabButton?.currentTab ?? 1) - 1);
        var next = FishManager.SpeciesOfZone(zone).Select(s => s.Index).FirstOrDefault(fish => FishManager.GetFishNewCheck(fish) == 0);
        if (next == 0)
            return;
        FishManager.SetFishNewCheck(next, 1);
        book.RefleshFishCollect();
        book.InitCollect();
    }

    private static CommonInfo Wallet(Transform stage)
    {
        var wallet = AddNode(stage, "Wallet", new Vector2(-230, -292)).AddComponent<CommonInfo>();
        var plate = AddImage(wallet.transform, "ui/hud_bar", Vector2.Zero, new Vector2(200, 46), ImageType.Sliced);
        AddImage(plate.transform, "icon/pearl", new Vector2(-84, 0), new Vector2(40, 40));
        var rest = CommonInfo.LabelRestScale;
        var label = AddLabel(plate.transform, "", new Vector2(16, 0), new Vector2(150, 36) / rest, 27 / rest, Color.white);
        label.transform.localScale = new Vector3(rest, rest, 1);
        (label.outlineColor, label.outlineWidth, label.wrap) = (Palette.DeepWater, 3 / rest, false);
        wallet.lbl_myPearl = label;
        return wallet;
    }
}
