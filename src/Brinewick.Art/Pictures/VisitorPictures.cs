namespace Brinewick.Art.Pictures;

/// <summary>
/// The visitors, drawn as layered parts that face right (mirror the whole visitor to face left).
/// <list type="bullet">
/// <item>"visitor/&lt;look&gt;_legs_&lt;frame&gt;" for looks 1..30: trousers or skirt, legs and shoes; frame 0 stands
/// (the idle pose and the passing step of the walk), 1 steps the near foot forward, 2 the far foot. Walk them
/// 0, 1, 0, 2 with a small bob on 1 and 2.</item>
/// <item>"visitor/&lt;look&gt;_top": shirt, sleeves and arms. "visitor/&lt;look&gt;_hand": one hand, used for both.</item>
/// <item>"visitor/&lt;look&gt;_hair": hair and whatever the look wears on its head, laid over the head.</item>
/// <item>"visitor/head_&lt;entry&gt;" for entries 0..39: the reaction heads, with the face. The tens digit is the skin
/// tone (looks 1..10 wear 1x, 11..20 wear 2x, 21..30 wear 3x; 0x is a fourth tone); the units digit the face:
/// 0 calm, 1 pleased, 2 amazed, 3 frowning, 4 sad, 5 delighted, 6 heart-eyed (the event face), 7 sleepy,
/// 8 laughing, 9 startled.</item>
/// <item>"visitor/shop_hat_&lt;n&gt;" (0, 1 low caps; 2, 3 tall hats) and "visitor/balloon_&lt;n&gt;" (0..2).</item>
/// </list>
/// Every part is placed by its centre, in canvas units from the visitor's feet (y up), see <see cref="VisitorRig"/>.
/// Back to front: far hand, legs, top, head, hair, near hand, hat.
/// </summary>
internal static class VisitorPictures
{
    private const int WalkFrames = 3;
    private const int Heads = 40;

    public static void Register(PictureRegistry r)
    {
        foreach (var look in VisitorLooks.All)
        {
            var prefix = $"visitor/{look.Index}";
            for (var frame = 0; frame < WalkFrames; frame++)
            {
                var f = frame;
                r.Add($"{prefix}_legs_{frame}", VisitorRig.LegsSize.Width, VisitorRig.LegsSize.Height, c => VisitorLegs.Draw(c, look, f));
            }
            r.Add($"{prefix}_top", VisitorRig.TopSize.Width, VisitorRig.TopSize.Height, c => VisitorTops.Draw(c, look));
            r.Add($"{prefix}_hand", VisitorRig.HandSize.Width, VisitorRig.HandSize.Height, c => VisitorTops.Hand(c, look));
            r.Add($"{prefix}_hair", VisitorRig.HairSize.Width, VisitorRig.HairSize.Height, c => VisitorHair.Draw(c, look));
        }
        for (var entry = 0; entry < Heads; entry++)
        {
            var e = entry;
            r.Add($"visitor/head_{entry}", VisitorRig.HeadSize.Width, VisitorRig.HeadSize.Height, c => VisitorHeads.Draw(c, e));
        }
        VisitorExtras.Register(r);
        // The booth the visitors queue at and what they leave behind belong with them.
        BoothPictures.Register(r);
        TrashPictures.Register(r);
    }
}
