/*
 * Names the workers' pictures and pairs each name with its size and a callback that paints it on a
 * canvas. Register adds personal parts per look, then shared uniforms per outfit, then costumes,
 * so a figure is put together from a worker's own head, hair and hand and a body that is not tied
 * to the worker. Sizes come from WorkerRig, which also holds the joints the drawing code uses, so
 * the two stay in step. The 30 looks give 120 pictures, the uniforms and brooms 26, and a costume
 * 8.
 */
namespace Brinewick.Art.Pictures;

/// <summary>
/// The 30 workers, drawn as layered parts in the visitors' build, facing right (mirror the whole worker to face
/// left); README.md lists every name with its size and place.
/// </summary>
internal static class WorkerPictures
{
    /// <summary>
    /// Shared by uniforms and costumes, so both get legs_0 to legs_2.
    /// </summary>
    private const int WalkFrames = 3;

    /// <summary>
    /// Pairs the picture name with the pose it shows; the number in the name and the pose's number
    /// must agree. The idle top is left out because Uniform adds it itself.
    /// </summary>
    private static readonly (string Name, WorkerPose Pose)[] SellerPoses = [("top_sell_0", WorkerPose.Sell0), ("top_sell_1", WorkerPose.Sell1)];
    private static readonly (string Name, WorkerPose Pose)[] CleanerPoses =
        [("top_sweep_0", WorkerPose.Sweep0), ("top_sweep_1", WorkerPose.Sweep1), ("top_sweep_2", WorkerPose.Sweep2)];

    /// <summary>
    /// Unlike the uniform lists, this one includes the idle top, because Costume adds no top
    /// outside its loop.
    /// </summary>
    private static readonly (string Name, WorkerPose Pose)[] CostumePoses =
        [("top", WorkerPose.Idle), ("top_wave_0", WorkerPose.Wave0), ("top_wave_1", WorkerPose.Wave1)];

    public static void Register(PictureRegistry r)
    {
        foreach (var look in WorkerLooks.All)
        {
            r.Add($"{look.Folder}/head", WorkerRig.HeadSize.Width, WorkerRig.HeadSize.Height, c => WorkerHeads.Draw(c, look));
            r.Add($"{look.Folder}/hair", WorkerRig.HairSize.Width, WorkerRig.HairSize.Height, c => WorkerHair.Draw(c, look));
            // Takes only the skin colour, since a hand shows nothing else of the look.
            r.Add($"{look.Folder}/hand", WorkerRig.HandSize.Width, WorkerRig.HandSize.Height, c => WorkerHands.Draw(c, look.Skin));
            r.Add($"{look.Folder}/portrait", WorkerRig.PortraitSize.Width, WorkerRig.PortraitSize.Height, c => WorkerPortraits.Draw(c, look));
        }
        Uniform(r, WorkerOutfit.Seller, "seller", SellerPoses);
        Uniform(r, WorkerOutfit.Cleaner, "cleaner", CleanerPoses);
        // Counts by the sweep poses so that broom_n belongs to top_sweep_n: both take their grips
        // from the same line in WorkerRig.BroomLine.
        for (var frame = 0; frame < CleanerPoses.Length; frame++)
        {
            // A for loop has one variable for all its rounds, so a callback run after the loop
            // would see 3. The copy fixes the frame for this callback; foreach variables are new
            // in each round and need none.
            var f = frame;
            r.Add($"worker/cleaner/broom_{frame}", WorkerRig.BroomSize.Width, WorkerRig.BroomSize.Height, c => WorkerBroom.Draw(c, f));
        }
        // No extra poses: this outfit gets the idle top, legs and hat, while the waving tops
        // belong to the costumes.
        Uniform(r, WorkerOutfit.Promoter, "promoter", []);
        foreach (var costume in WorkerCostume.All)
            Costume(r, costume);
    }

    private static void Costume(PictureRegistry r, WorkerCostume costume)
    {
        var prefix = costume.Folder;
        r.Add($"{prefix}/head", WorkerRig.CostumeHeadSize.Width, WorkerRig.CostumeHeadSize.Height, c => WorkerCostumes.Head(c, costume));
        foreach (var (name, pose) in CostumePoses)
            r.Add($"{prefix}/{name}", WorkerRig.TopSize.Width, WorkerRig.TopSize.Height, c => WorkerCostumes.Top(c, costume, pose));
        for (var frame = 0; frame < WalkFrames; frame++)
        {
            var f = frame;
            r.Add($"{prefix}/legs_{frame}", WorkerRig.LegsSize.Width, WorkerRig.LegsSize.Height, c => WorkerCostumes.Legs(c, costume, f));
        }
        r.Add($"{prefix}/hand", WorkerRig.CostumeHandSize.Width, WorkerRig.CostumeHandSize.Height, c => WorkerCostumes.Hand(c, costume));
    }

    private static void Uniform(PictureRegistry r, WorkerOutfit outfit, string folder, (string Name, WorkerPose Pose)[] poses)
    {
        var prefix = $"worker/{folder}";
        r.Add($"{prefix}/top", WorkerRig.TopSize.Width, WorkerRig.TopSize.Height, c => WorkerTops.Draw(c, outfit, WorkerPose.Idle));
        foreach (var (name, pose) in poses)
            r.Add($"{prefix}/{name}", WorkerRig.TopSize.Width, WorkerRig.TopSize.Height, c => WorkerTops.Draw(c, outfit, pose));
        for (var frame = 0; frame < WalkFrames; frame++)
        {
            var f = frame;
            r.Add($"{prefix}/legs_{frame}", WorkerRig.LegsSize.Width, WorkerRig.LegsSize.Height, c => WorkerLegs.Draw(c, outfit, f));
        }
        // Sitting goes in where a walk frame would, so the seated legs share the size and drawing
        // method of the walking ones.
        r.Add($"{prefix}/legs_sit", WorkerRig.LegsSize.Width, WorkerRig.LegsSize.Height, c => WorkerLegs.Draw(c, outfit, WorkerLegs.Sitting));
        r.Add($"{prefix}/hat", WorkerRig.HatSize.Width, WorkerRig.HatSize.Height, c => WorkerHats.Draw(c, outfit));
    }
}
