/*
 * Builds six gallery scenes of staff art, each from a static method that Register hands to the
 * gallery. A build method lays out its pictures under the given stage once; the scenes that move
 * keep a clock and other state in captured local variables, and a ticker callback adds Tick and
 * derives the picture of the moment from the total time. Workers are WorkerFigure objects that
 * take an Outfit through Dress and then a pose through Step, Breathe, Sit, Work or Sweep; Dress
 * resets the pose, so it comes first. HireCard, InfoPopup and the job tiles show candidates from
 * the shared Samples table.
 */
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.FigureGalleryStage;
using static Brinewick.Game.Gallery.GalleryWidgets;
using static Brinewick.Game.UI.Palette;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the staff's art: the 30 workers standing, walking, sitting and at work; the hiring board with its
/// cards and their redraw; the staff room's sixteen seats; the three job panels' tiles; the hospital and the vacation;
/// and the workers at their jobs in the hall. Every figure is put together from its parts the way the game does.
/// </summary>
internal sealed class StaffArtScenes : IGallerySceneSource
{
    /// <summary>
    /// Length of one work frame. Callers divide the clock by it and cut the result to an int, so
    /// 0.75 s gives step 2.
    /// </summary>
    private const float WorkSeconds = 0.3f;
    /// <summary>
    /// Length of one step of a card's turn: the ten flip pictures take 0.6 s and the eight shine
    /// steps after them 0.48 s.
    /// </summary>
    private const float FlipSeconds = 0.06f;

    /// <summary>
    /// Indexed by position - 1 and read for locked positions. The longest job panel has six
    /// positions, so a longer one would need more entries here.
    /// </summary>
    private static readonly string[] SamplePositionPrices = ["0", "30,000", "900,000", "8,000,000", "40,000,000", "280,000,000"];

    // Sample candidates for the cards and tiles: worker, skills, wage.
    private static readonly (int Worker, int[] Skills, int Wage)[] Samples =
    [
        (4, [14, 6, 7], 300), (17, [14, 35, 14], 16000), (30, [35, 36, 86], 780000), (7, [18, 8, 7], 800),
        (23, [22, 55, 23], 110000), (12, [9, 10, 23], 2200), (25, [70, 29, 29], 290000), (2, [4, 12, 4], 100),
    ];

    /// <summary>
    /// Only delegates are passed here; a scene's objects are made when the gallery calls its
    /// delegate with a stage.
    /// </summary>
    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Staff/Workers", BuildWorkers);
        gallery.Add("Staff/Hiring board", BuildHiring);
        gallery.Add("Staff/Staff room", BuildStaffRoom);
        gallery.Add("Staff/Job panels", BuildJobPanels);
        gallery.Add("Staff/Hospital and vacation", BuildHospitalAndVacation);
        gallery.Add("Staff/At work", BuildAtWork);
    }

    private enum Motion { Idle, Walk, Work, Sit }

    /// <summary>
    /// The buttons change the motion and the clothes through Choose; the ticker then poses each
    /// figure anew on every tick, so no figure keeps animation state of its own.
    /// </summary>
    private static void BuildWorkers(Transform stage)
    {
        AddImage(stage, "ui/white", new Vector2(0, -30), new Vector2(950, 560), tint: Sand);
        var caption = AddHeading(stage, string.Empty, new Vector2(-470, 292), 420);
        var figures = LineUp(stage, (worker, feet) => new WorkerFigure(stage, worker, feet));

        // Captured by both Choose and the ticker, which is how a button press reaches the
        // animation on the next tick.
        var motion = Motion.Idle;
        var clock = 0f;
        // The clock goes back to zero with each choice, so that the new motion begins at its start
        // and not somewhere in its cycle.
        void Choose(Motion chosen)
        {
            (motion, clock) = (chosen, 0f);
            caption.text = chosen switch
            {
                Motion.Walk => "Walking in uniform; promoters in costume",
                Motion.Work => "Selling, promoting (waving) and sweeping",
                Motion.Sit => "Off duty, seated, bare-headed",
                _ => "Off duty in the uniform of their best job",
            };
            foreach (var figure in figures)
            {
                var job = figure.BestJob;
                // Dressing once per choice is enough, because the motions change only the pose.
                // Worker 5, for example, idles in the promoter's uniform and walks in costume 1.
                figure.Dress(chosen is Motion.Idle or Motion.Sit ? Outfit.OwnUniform(job) : Outfit.AtWork(job, figure.Worker), hat: chosen != Motion.Sit);
            }
        }
        AddMotionButtons(stage, [("Idle", Motion.Idle), ("Walk", Motion.Walk), ("Work", Motion.Work), ("Sit", Motion.Sit)],
            -10, new Vector2(118, 46), Choose);
        // Needed before the first tick: the caption is still empty, and this fills it.
        Choose(Motion.Idle);

        MotionGalleryTicker.Every(AddNode(stage, "Clock", Vector2.Zero), Tick, () =>
        {
            clock += Tick;
            for (var i = 0; i < figures.Count; i++)
            {
                var figure = figures[i];
                switch (motion)
                {
                    case Motion.Walk:
                        // Each figure runs 0.07 s ahead of the one before, so the group does not
                        // step in unison.
                        figure.Step((int)((clock + i * 0.07f) / StrideSeconds));
                        break;
                    case Motion.Work:
                        // With 0.11 s between neighbours, the figure three places on is 0.33 s
                        // ahead, a little more than one work frame.
                        figure.Work((int)((clock + i * 0.11f) / WorkSeconds));
                        break;
                    case Motion.Sit:
                        figure.Sit();
                        break;
                    default:
                        // Breathe takes seconds and not a frame number, since its movement is
                        // continuous.
                        figure.Breathe(clock + i * 0.3f);
                        break;
                }
            }
        });
    }

    /// <summary>
    /// The cards start with Samples 0 to 2, at rest. Redraw only notes the time and the round; the
    /// ticker works out from these how far each card has turned and which candidate comes next.
    /// </summary>
    private static void BuildHiring(Transform stage)
    {
        var board = AddNode(stage, "Board", new Vector2(0, 10)).transform;
        board.localScale = new Vector3(0.82f, 0.82f, 1);
        AddImage(board, "staff/hire_board", Vector2.Zero, new Vector2(1120, 640));
        var title = AddLabel(board, "Hire staff", new Vector2(0, 272), new Vector2(380, 50), 32, Color.white);
        title.outlineColor = DeepWater;
        title.outlineWidth = 3;
        var cards = new HireCard[3];
        for (var i = 0; i < cards.Length; i++)
            cards[i] = new HireCard(board, new Vector2(-330 + i * 330, 20), Samples[i]);
        for (var i = 0; i < cards.Length; i++)
        {
            var card = cards[i];
            StaffButton(board, "staff/button_hire", "Hire", new Vector2(-330 + i * 330, -240), card.Hire);
        }
        // The third card starts locked, so the first redraw shows both ways: two cards turn while
        // this one changes its candidate under the cover.
        cards[2].Lock(true);

        // Each redraw moves three samples on, wrapping at eight: card indexes 0 to 2 get samples
        // 3, 4, 5 in round 1 and 6, 7, 0 in round 2.
        var round = 0;
        var clock = 0f;
        // Negative means that no redraw has been asked for yet. The clock starts at zero and only
        // grows, so a real time is never negative.
        var redrawAt = -1f;
        // Pressing again during a turn restarts it from the present time with the following
        // round's candidates. The stamps go at once, from a locked card too.
        void Redraw()
        {
            (redrawAt, round) = (clock, round + 1);
            foreach (var card in cards)
                card.Hire(false);
        }
        AddButton(stage, "plain", "Redraw", new Vector2(-180, 292), new Vector2(150, 46), Redraw);
        AddButton(stage, "plain", "Lock card 3", new Vector2(0, 292), new Vector2(170, 46), () => cards[2].Lock(!cards[2].Locked));
        AddButton(stage, "plain", "Hire all", new Vector2(180, 292), new Vector2(150, 46), () =>
        {
            foreach (var card in cards)
                card.Hire();
        });
        MotionGalleryTicker.Every(AddNode(stage, "Clock", Vector2.Zero), Tick, () =>
        {
            clock += Tick;
            for (var i = 0; i < cards.Length; i++)
            {
                // Until the first redraw the cards stay as their constructor left them.
                if (redrawAt < 0)
                    continue;
                // The cards turn one after another: face away, back, face in again with the next candidate.
                var step = (int)((clock - redrawAt - i * 0.12f) / FlipSeconds);
                // This goes on being called after the turn is over. From step 18 on, ten flips and
                // eight shine steps, each further call leaves the card looking the same.
                cards[i].Turn(step, Samples[(i + round * 3) % Samples.Length]);
            }
        });
    }

    /// <summary>
    /// Of the sixteen slots, 14 to 16 are locked with a price, 4 and 9 are free and the others hold
    /// a seated worker. The highlight and the info bubble are single objects that Choose moves from
    /// seat to seat.
    /// </summary>
    private static void BuildStaffRoom(Transform stage)
    {
        const float Scale = 0.75f;
        var room = AddNode(stage, "Room", new Vector2(0, 26)).transform;
        room.localScale = new Vector3(Scale, Scale, 1);
        AddImage(room, "view/staff_room", Vector2.Zero, new Vector2(1280, 720));
        var highlight = AddImage(room, "staff/seat_highlight", Vector2.Zero, new Vector2(108, 116));
        var seats = new List<Vector2>();
        // Slots count from 1 while the seats list counts from 0, so slot 6 is seats[5].
        for (var slot = 1; slot <= 16; slot++)
        {
            // Eight columns 97.5 apart, centred on the room: slots 1 and 9 stand at x -341.25,
            // slots 8 and 16 at 341.25.
            var place = new Vector2(-341.25f + 97.5f * ((slot - 1) % 8), slot <= 8 ? -68 : -244);
            // Stored before the locked and free slots are skipped, so that the list has all
            // sixteen places and Choose can stop at any of them.
            seats.Add(place);
            if (slot > 13)
            {
                AddImage(room, "staff/seat_locked", place + new Vector2(0, 48), new Vector2(88, 96));
                var plate = AddImage(room, "staff/plate_gold", place + new Vector2(0, 8), new Vector2(96, 30), ImageType.Sliced);
                var price = AddLabel(plate.transform, slot switch { 14 => "60,000,000", 15 => "120,000,000", _ => "240,000,000" },
                    new Vector2(12, 1), new Vector2(64, 22), 13, Navy);
                (price.overflow, price.minFontSize, price.wrap) = (TextOverflow.Shrink, 8, false);
                continue;
            }
            AddImage(room, "staff/seat", place + new Vector2(0, 48), new Vector2(88, 96));
            // True for slots 4 and 9, which keep an empty seat; slot 14 would match too but has
            // already been handled as locked.
            if (slot % 5 == 4)
                continue;
            // Gives each seated slot a different worker: slot 1 gets worker 2, slot 2 worker 3,
            // slot 3 worker 6 and slot 13 worker 26, all within the 30 workers.
            var figure = new WorkerFigure(room, slot * 2 - 1 + slot % 2, place);
            figure.Root.localScale = new Vector3(0.8f, 0.8f, 1);
            // Dress ends in a standing pose, so Sit has to come after it.
            figure.Dress(Outfit.OwnUniform(figure.BestJob), hat: false);
            figure.Sit();
            if (slot % 3 == 0)
            {
                // Slots 3 and 12 give job 2 and slot 6 gives job 3; slot 9 is free and never gets
                // here.
                var job = slot / 3 % 3 + 1;
                var tag = AddImage(room, $"staff/job_tag_{job}", place + new Vector2(0, -12), new Vector2(96, 30), ImageType.Sliced);
                AddLabel(tag.transform, job switch { 1 => "Ticketing", 2 => "Promoting", _ => "Cleaning" }, new Vector2(12, 1), new Vector2(60, 24), 14, Color.white).overflow = TextOverflow.Shrink;
            }
        }
        var arrow = AddImage(room, "staff/seat_arrow", seats[5] + new Vector2(0, 126), new Vector2(40, 48));
        var popup = new InfoPopup(room);

        var chosen = 0;
        // The bubble's content is taken from Samples by seat index and not from the figure on the
        // seat, so free and locked seats show a candidate as well.
        void Choose(int seat)
        {
            // Adding 16 keeps the remainder from going negative: stepping back from seat 0 gives
            // (-1 + 16) % 16 = 15, and stepping on from 15 gives 0.
            chosen = (seat + 16) % 16;
            highlight.transform.localPosition = new Vector3(seats[chosen] + new Vector2(0, 48), 0);
            // Seats in the two right-hand columns open their bubble to the left.
            popup.Show(seats[chosen], toLeft: chosen % 8 >= 6, Samples[chosen % Samples.Length]);
        }
        AddButton(stage, "plain", "Previous seat", new Vector2(-100, -300), new Vector2(180, 44), () => Choose(chosen - 1));
        AddButton(stage, "plain", "Next seat", new Vector2(100, -300), new Vector2(180, 44), () => Choose(chosen + 1));
        // Places the highlight and fills the bubble, which have no seat or text of their own until
        // the first choice.
        Choose(2);
        var clock = 0f;
        MotionGalleryTicker.Every(AddNode(stage, "Clock", Vector2.Zero), Tick, () =>
        {
            clock += Tick;
            // The absolute sine makes the arrow bounce between 126 and 132 above the seat, about
            // once every 0.8 s.
            arrow.transform.localPosition = new Vector3(seats[5] + new Vector2(0, 126 + 6 * MathF.Abs(MathF.Sin(clock * 4))), 0);
        });
    }

    /// <summary>
    /// A still scene without a ticker: title, icon and tiles change only when a button calls Show.
    /// </summary>
    private static void BuildJobPanels(Transform stage)
    {
        AddImage(stage, "ui/panel", new Vector2(0, -10), new Vector2(940, 560), ImageType.Sliced);
        var bar = AddImage(stage, "ui/title_bar", new Vector2(0, 250), new Vector2(420, 60), ImageType.Sliced);
        var icon = AddImage(bar.transform, "staff/job_1", new Vector2(-170, 2), new Vector2(48, 48));
        var title = AddLabel(bar.transform, string.Empty, new Vector2(20, 3), new Vector2(300, 44), 28, Color.white);
        var rows = AddNode(stage, "Tiles", new Vector2(0, -24)).transform;
        (string Title, int Positions, int Open)[] panels = [("Ticket booth", 4, 3), ("Promotion", 6, 4), ("Trash cans", 6, 2)];
        // Takes a job from 1 to 3 and rebuilds the whole row, because the panels differ in their
        // number of tiles.
        void Show(int job)
        {
            // The old tiles must go first, or the new ones would be laid over them. Counting down
            // keeps the remaining indexes valid even if a child leaves the list at once.
            for (var i = rows.childCount - 1; i >= 0; i--)
                GameObject.Destroy(rows.GetChild(i).gameObject);
            var (name, positions, open) = panels[job - 1];
            (title.text, icon.sprite) = (name, $"staff/job_{job}");
            for (var position = 1; position <= positions; position++)
            {
                // Centres the row whatever its length: four positions stand at -222, -74, 74 and
                // 222, six run from -370 to 370.
                var x = (position - (positions + 1) / 2f) * 148;
                var tile = AddNode(rows, $"Position {position}", new Vector2(x, 0)).transform;
                tile.localScale = new Vector3(0.84f, 0.84f, 1);
                // Positions below open are held, the one equal to open is free and those above it
                // are locked. The ticket booth, with 4 and 3, has two held tiles, one empty and
                // one locked.
                var look = position > open ? "_locked" : position == open ? "_empty" : string.Empty;
                AddImage(tile, $"staff/tile_{job}{look}", Vector2.Zero, new Vector2(168, 272));
                AddImage(tile, $"staff/number_{position}", new Vector2(56, 113), new Vector2(30, 30));
                if (position > open)
                    AddLabel(tile, SamplePositionPrices[position - 1], new Vector2(12, -89), new Vector2(96, 26), 16, Navy).overflow = TextOverflow.Shrink;
                else if (position < open)
                    HeldTile(tile, job, Samples[(position + job * 2) % Samples.Length]);
            }
        }
        for (var job = 1; job <= 3; job++)
        {
            // The lambda needs its own copy. It would otherwise share the loop variable, which is
            // 4 once the loop ends, and Show would index past the three panels.
            var shown = job;
            AddButton(stage, "plain", panels[job - 1].Title, new Vector2(-300 + (job - 1) * 300, -300), new Vector2(200, 44), () => Show(shown));
        }
        Show(1);
    }

    // What a held position shows: the worker standing in the job's uniform, their name, skills and wage.
    private static void HeldTile(Transform tile, int job, (int Worker, int[] Skills, int Wage) sample)
    {
        // The figure is a child of the tile, so the scales multiply: 0.9 here and 0.84 on the tile
        // draw it at about 0.76 of its size.
        var figure = new WorkerFigure(tile, sample.Worker, new Vector2(0, -26));
        figure.Root.localScale = new Vector3(0.9f, 0.9f, 1);
        // Promoters wear their plain uniform on a tile; the costumes come only through
        // Outfit.AtWork.
        figure.Dress(job switch { 1 => Outfit.Seller, 2 => Outfit.Promoter, _ => Outfit.Cleaner }, hat: true);
        AddLabel(tile, WorkerName(sample.Worker), new Vector2(0, -45), new Vector2(126, 22), 16, Color.white).overflow = TextOverflow.Shrink;
        // One index, so exactly one bar is highlighted even when skills tie.
        var best = Best(sample.Skills);
        for (var skill = 0; skill < 3; skill++)
        {
            var y = -69 - 15 * skill;
            var fill = AddImage(tile, skill == best ? "staff/skill_fill_high" : "staff/skill_fill", new Vector2(-2, y), new Vector2(84, 9), ImageType.Filled);
            // Skills count up to 100, while the fill is a fraction from 0 to 1.
            fill.fillAmount = sample.Skills[skill] / 100f;
            AddLabel(tile, sample.Skills[skill].ToString(CultureInfo.InvariantCulture), new Vector2(58, y), new Vector2(26, 16), 13, Navy);
        }
        // The invariant culture fixes the comma as separator on every machine: 16000 becomes
        // 16,000.
        AddLabel(tile, sample.Wage.ToString("N0", CultureInfo.InvariantCulture), new Vector2(8, -116.5f), new Vector2(100, 18), 14, Navy).overflow = TextOverflow.Shrink;
    }

    /// <summary>
    /// The layout stays as built; the ticker only swaps sprites, shows or hides the battery's
    /// segments and the gain, and rewrites the status line. Each cycle has its own length, all
    /// taken from one clock.
    /// </summary>
    private static void BuildHospitalAndVacation(Transform stage)
    {
        // The hospital: two choices with their prices, the free-stay ribbon and the heart charging.
        AddImage(stage, "ui/panel", new Vector2(-230, -10), new Vector2(470, 560), ImageType.Sliced);
        var bar = AddImage(stage, "ui/title_bar", new Vector2(-230, 246), new Vector2(300, 56), ImageType.Sliced);
        AddImage(bar.transform, "staff/title_hospital", new Vector2(-118, 2), new Vector2(44, 44));
        AddLabel(bar.transform, "Hospital", new Vector2(16, 3), new Vector2(200, 40), 26, Color.white);
        (string Picture, string Plate, string Price, float Y)[] choices =
            [("staff/hospital_small", "staff/plate_gold", "1,240", 110), ("staff/hospital_large", "staff/plate_pearl", "0", -140)];
        foreach (var (picture, plate, price, y) in choices)
        {
            AddImage(stage, picture, new Vector2(-290, y), new Vector2(300, 220) * 0.8f);
            // The plate hangs 40 below the centre of its picture, so a choice's single Y value
            // moves both.
            var plateImage = AddImage(stage, plate, new Vector2(-80, y - 40), new Vector2(120, 40), ImageType.Sliced);
            AddLabel(plateImage.transform, price, new Vector2(14, 1), new Vector2(72, 30), 20, Navy);
        }
        AddImage(stage, "staff/free_ribbon", new Vector2(-80, -96), new Vector2(110, 36), ImageType.Sliced);
        AddLabel(stage, "Free", new Vector2(-80, -94), new Vector2(70, 26), 18, Color.white);
        var heart = AddImage(stage, "staff/heart_charge_0", new Vector2(-80, 150), new Vector2(110, 110));

        // The vacation: the beach day playing while the battery fills.
        AddImage(stage, "ui/panel", new Vector2(250, -10), new Vector2(440, 560), ImageType.Sliced);
        AddImage(stage, "staff/title_vacation", new Vector2(250, 226), new Vector2(60, 60));
        var beach = AddImage(stage, "staff/vacation_0", new Vector2(250, 90), new Vector2(400, 225));
        var status = AddLabel(stage, string.Empty, new Vector2(250, -56), new Vector2(380, 36), 24, Navy, HorizontalAlign.Center);
        AddImage(stage, "staff/battery", new Vector2(250, -140), new Vector2(264, 96));
        var segments = new List<Image>();
        foreach (var x in new[] { -88f, -44f, 0f, 44f, 88f })
            segments.Add(AddImage(stage, "staff/battery_segment", new Vector2(250 + x, -140), new Vector2(36, 56)));
        var gain = AddLabel(stage, "+55", new Vector2(250, -214), new Vector2(160, 40), 30, Coral, HorizontalAlign.Center);
        gain.outlineColor = Color.white;
        gain.outlineWidth = 3;

        var clock = 0f;
        MotionGalleryTicker.Every(AddNode(stage, "Clock", Vector2.Zero), Tick, () =>
        {
            clock += Tick;
            // The heart steps through pictures 0 to 3, reaches the last at 0.48 s and, held there
            // by Min, keeps it until the cycle restarts at 2.4 s.
            heart.sprite = $"staff/heart_charge_{Math.Min(3, (int)(clock % 2.4f / 0.16f))}";
            // Four pictures of 0.45 s each, so the beach repeats every 1.8 s.
            beach.sprite = $"staff/vacation_{(int)(clock / 0.45f) % 4}";
            // Counts up one segment every 0.6 s of a five-second cycle. The value goes on to 8,
            // which is why it is compared with the number of segments and never used as an index.
            var filled = (int)(clock % 5f / 0.6f);
            for (var i = 0; i < segments.Count; i++)
                segments[i].gameObject.SetActive(i < filled);
            // All five segments are lit from 3 s on, so the gain shows for the last two seconds of
            // each cycle.
            gain.gameObject.SetActive(filled >= segments.Count);
            // Adds none to three dots, one more every 0.92 s.
            status.text = "On vacation" + new string('.', (int)(clock / 0.92f) % 4);
        });
    }

    /// <summary>
    /// Sellers, cleaner and promoters all wear the clothes of the job they are best at and move
    /// from one shared clock.
    /// </summary>
    private static void BuildAtWork(Transform stage)
    {
        AddImage(stage, "view/aquarium_hall", HallOnStage, new Vector2(1280, 720));
        // The booth with three windows and a seller in each, their heads in the windows.
        var booth = AddNode(stage, "Booth", Hall(-400, -205)).transform;
        // The order of these children matters: the booth's inside first, then the sellers, then
        // the booth's front, which leaves only what its windows let through.
        AddImage(booth, "booth/inside", new Vector2(0, 102), new Vector2(224, 48));
        var sellers = new List<WorkerFigure>();
        foreach (var (x, worker) in new[] { (73f, 1), (21f, 10), (-31f, 22) })
        {
            var seller = new WorkerFigure(booth, worker, new Vector2(x, 22));
            seller.Dress(Outfit.Seller, hat: true);
            sellers.Add(seller);
        }
        AddImage(booth, "booth/booth_3", new Vector2(0, 122), new Vector2(248, 244));

        // Trash on the floor and a cleaner going from piece to piece.
        float[] trashX = [-120, 60, 240];
        // Parallel to trashX: Clean uses the same index for a picture and its place.
        var trash = new List<Image>();
        foreach (var x in trashX)
            trash.Add(AddImage(stage, "trash/1_1", Hall(x, -300), new Vector2(44, 30)));
        var cleaner = new WorkerFigure(stage, 6, Hall(-260, -296));
        cleaner.Dress(Outfit.Cleaner, hat: true);

        // Promoters walking their beat in costume.
        var promoters = new List<(WorkerFigure Figure, float Left, float Right, float Y)>();
        // These three workers fall to costumes 0, 1 and 2, so each costume is seen once.
        foreach (var (worker, left, right, y) in new[] { (2, -200f, 320f, -240f), (5, -100f, 420f, -262f), (26, 0f, 300f, -226f) })
        {
            var figure = new WorkerFigure(stage, worker, Hall(left, y));
            figure.Dress(Outfit.AtWork("promoter", worker), hat: true);
            promoters.Add((figure, left, right, y));
        }

        var clock = 0f;
        MotionGalleryTicker.Every(AddNode(stage, "Clock", Vector2.Zero), Tick, () =>
        {
            clock += Tick;
            // The offset of 0.4 s is more than one work frame, so neighbouring sellers do not move
            // together.
            for (var i = 0; i < sellers.Count; i++)
                sellers[i].Work((int)((clock + i * 0.4f) / WorkSeconds));
            Clean(cleaner, trash, trashX, clock);
            for (var i = 0; i < promoters.Count; i++)
            {
                var (figure, left, right, y) = promoters[i];
                var span = right - left;
                // A position on a round trip of twice the span, at 40 units a second, with 90
                // units between promoters. For the first, with a span of 520, a round takes 26 s.
                var travel = (clock * 40 + i * 90) % (2 * span);
                var goingRight = travel < span;
                // The second half of the trip is walked back from the right end. At 15 s the first
                // promoter has travelled 600, 80 past the turn, and stands at 320 - 80 = 240.
                var x = goingRight ? left + travel : right - (travel - span);
                figure.Root.localPosition = new Vector3(Hall(x, y), 0);
                // Mirrors only the root, while the poses below set the scale of the body parts
                // under it, so neither undoes the other.
                figure.Face(goingRight);
                // Now and then a promoter stops to wave at the visitors.
                if ((int)(clock / 3 + i) % 4 == 0)
                    figure.Work((int)(clock / WorkSeconds));
                else
                    figure.Step((int)(clock / StrideSeconds));
            }
        });
        var note = AddLabel(stage, "Sellers in the booth, a cleaner sweeping, promoters in costume", new Vector2(150, 240), new Vector2(620, 26), 18, Color.white);
        note.outlineColor = DeepWater;
        note.outlineWidth = 2;
        note.wrap = false;
    }

    // The cleaner walks to each piece of trash in turn, sweeps it for a while (it fades) and moves on.
    private static void Clean(WorkerFigure cleaner, List<Image> trash, float[] trashX, float clock)
    {
        // Seconds for one piece of trash: two for walking, two for the fade and a last 0.2 s of
        // sweeping on the clear spot. Three pieces make a round of 12.6 s, after which all trash
        // is back and the cleaner starts again on the left.
        const float Leg = 4.2f;
        var phase = clock % (Leg * trash.Count);
        // At 8 s the target is piece 1 with 3.8 s gone by within its leg, so piece 0 is invisible,
        // piece 1 is at alpha 0.1 and piece 2 is whole.
        var target = (int)(phase / Leg);
        var within = phase - target * Leg;
        // A leg starts where the last one ended, 30 left of the previous piece; the first starts
        // at the place where BuildAtWork puts the cleaner. Each leg leads to the right, so the
        // figure never has to turn.
        var from = target == 0 ? -260 : trashX[target - 1] - 30;
        var to = trashX[target] - 30;
        for (var i = 0; i < trash.Count; i++)
            trash[i].alpha = i < target ? 0 : i > target ? 1 : within < 2 ? 1 : Math.Max(0, 1 - (within - 2) / 2f);
        if (within < 2)
        {
            // Linear over two seconds: one second into the second leg, from -150 to 30, the
            // cleaner is at -60.
            cleaner.Root.localPosition = new Vector3(Hall(from + (to - from) * within / 2, -296), 0);
            // Dress sets a standing pose, so Step must follow it or the walk would not show.
            cleaner.Dress(Outfit.Cleaner, hat: true);
            cleaner.Step((int)(clock / StrideSeconds));
            return;
        }
        // The root is not moved here; the cleaner sweeps where the last walking tick left them.
        cleaner.Sweep((int)(clock / WorkSeconds));
    }

    /// <summary>
    /// Workers 1 to 30 have their names in texts 321 to 350. An empty text falls back to the
    /// number, so a label is never blank.
    /// </summary>
    private static string WorkerName(int worker)
    {
        var name = Cs_Localization_UITEXT.GetGameText(320 + worker, "", "", "");
        return name.Length > 0 ? name : $"Worker {worker}";
    }

    // The skill shown in the highlight colour: the third if it is at least the other two, else the second if it is
    // at least the first, else the first.
    private static int Best(int[] skills) =>
        skills[2] >= Math.Max(skills[0], skills[1]) ? 2 : skills[1] >= skills[0] ? 1 : 0;

    /// <summary>A button on one of the staff pictures, with its pressed picture and a caption right of its symbol.</summary>
    private static Button StaffButton(Transform parent, string picture, string caption, Vector2 position, Action onClick)
    {
        var image = AddImage(parent, picture, position, new Vector2(220, 72), ImageType.Sliced);
        var button = image.gameObject.AddComponent<Button>();
        // The pressed picture is found by name, so a picture given here needs a partner ending in
        // _pressed.
        button.pressedSprite = picture + "_pressed";
        button.onClick += onClick;
        var text = AddLabel(image.transform, caption, new Vector2(28, 3), new Vector2(140, 44), 26, Color.white);
        text.outlineColor = Color.black.WithAlpha(0.35f);
        text.outlineWidth = 2;
        return button;
    }

    /// <summary>What a worker wears: a uniform (its picture folder) or one of the three mascot costumes.</summary>
    private readonly record struct Outfit(string Folder, bool IsCostume, string Job)
    {
        /// <summary>
        /// The folder prefixes the outfit's sprite names, and the job decides which movement
        /// WorkerFigure.Work plays.
        /// </summary>
        public static readonly Outfit Seller = new("worker/seller", false, "seller");
        public static readonly Outfit Promoter = new("worker/promoter", false, "promoter");
        public static readonly Outfit Cleaner = new("worker/cleaner", false, "cleaner");

        /// <summary>
        /// A costume always counts as promoter, which together with IsCostume makes Work choose the
        /// waving pose.
        /// </summary>
        public static Outfit Costume(int kind) => new($"worker/costume_{kind}", true, "promoter");

        /// <summary>Off duty a worker wears the uniform of the job they are best at.</summary>
        public static Outfit OwnUniform(string job) => job switch
        {
            "promoter" => Promoter,
            "cleaner" => Cleaner,
            _ => Seller,
        };

        /// <summary>At work promoters wear a costume, one of three by their grade.</summary>
        public static Outfit AtWork(string job, int worker) => job == "promoter" ? Costume((worker - 1) / 3 % 3) : OwnUniform(job);
    }

    /// <summary>
    /// A worker put together from the art kit's parts: far hand, legs, top, broom, head and hair (or a costume's head),
    /// near hand and hat, on the rig's points from the feet.
    /// </summary>
    private sealed class WorkerFigure
    {
        /// <summary>
        /// Hand positions at rest, measured from the feet. Step keeps their heights, 30 and 34, and
        /// swings only the x values.
        /// </summary>
        private static readonly Vector2 NearHand = new(16, 30);
        private static readonly Vector2 FarHand = new(-16, 34);
        /// <summary>
        /// One entry per frame of the matching top picture. Selling and waving have two frames,
        /// sweeping has three, and the step is reduced to that range before indexing.
        /// </summary>
        private static readonly Vector2[] SellHands = [new(21.5f, 60), new(23.5f, 63.5f)];
        private static readonly Vector2[] WaveHands = [new(24.5f, 65), new(27.5f, 62)];
        private static readonly (Vector2 Near, Vector2 Far)[] SweepHands =
            [(new(14.6f, 32.7f), new(6, 50)), (new(9.0f, 33.1f), new(4, 50)), (new(20.2f, 32.8f), new(8, 49))];
        private const float SitDrop = 3;

        /// <summary>
        /// Indexes 0 to 2 are the standing and walking legs and 3 the seated ones. Show leaves one
        /// of them visible.
        /// </summary>
        private readonly Image[] _legs = new Image[4];
        /// <summary>
        /// The upper body is split into two nodes, with the legs between them directly under the
        /// root. Bob, breath and the seated drop are set on both nodes alike, so the body moves
        /// while the legs stay on the ground.
        /// </summary>
        private readonly Transform _back;
        private readonly Transform _front;
        private readonly Image _farHand;
        private readonly Image _top;
        private readonly Image _broom;
        /// <summary>
        /// A second copy of the far hand, in front of the top. Pose places both and shows one,
        /// since the hand cannot change its depth.
        /// </summary>
        private readonly Image _frontFarHand;
        private readonly Image _head;
        private readonly Image _hair;
        private readonly Image _costumeHead;
        private readonly Image _nearHand;
        private readonly Image _hat;
        /// <summary>
        /// The worker's own pictures: head, hair and hands. All clothing comes from the outfit's
        /// folder.
        /// </summary>
        private readonly string _folder;
        private Outfit _outfit = Outfit.Seller;

        /// <summary>
        /// Lays the parts out from back to front, since the order of adding decides what covers
        /// what. Most have no sprite yet.
        /// </summary>
        public WorkerFigure(Transform parent, int worker, Vector2 feet)
        {
            Worker = worker;
            _folder = $"worker/{worker:00}";
            Root = AddNode(parent, $"Worker {worker}", feet).transform;
            _back = AddNode(Root, "Back", Vector2.Zero).transform;
            _farHand = AddImage(_back, null, FarHand, new Vector2(12, 12));
            for (var frame = 0; frame < _legs.Length; frame++)
                _legs[frame] = AddImage(Root, null, new Vector2(0, 17), new Vector2(36, 34));
            _front = AddNode(Root, "Front", Vector2.Zero).transform;
            _top = AddImage(_front, null, new Vector2(0, 44), new Vector2(64, 64));
            _broom = AddImage(_front, null, new Vector2(24, 28), new Vector2(60, 72));
            _frontFarHand = AddImage(_front, null, FarHand, new Vector2(12, 12));
            _head = AddImage(_front, $"{_folder}/head", new Vector2(0, 84), new Vector2(56, 50));
            _hair = AddImage(_front, $"{_folder}/hair", new Vector2(0, 84), new Vector2(64, 72));
            _costumeHead = AddImage(_front, null, new Vector2(0, 88), new Vector2(84, 80));
            _nearHand = AddImage(_front, null, NearHand, new Vector2(12, 12));
            _hat = AddImage(_front, null, new Vector2(0, 100), new Vector2(64, 40));
            // Gives the empty parts their sprites and hides three of the four pairs of legs, so a
            // new figure stands ready in the uniform of its best job.
            Dress(Outfit.OwnUniform(BestJob), hat: true);
        }

        public Transform Root { get; }

        public int Worker { get; }

        /// <summary>In every grade of three the first sells tickets best, the second promotes, the third cleans.</summary>
        public string BestJob => ((Worker - 1) % 3) switch { 0 => "seller", 1 => "promoter", _ => "cleaner" };

        /// <summary>
        /// Sets the sprites that depend on the clothes and ends standing. Any pose the figure had
        /// is lost, so callers pose it again afterwards.
        /// </summary>
        public void Dress(Outfit outfit, bool hat)
        {
            // Stored first, because Pose below builds the path of the top from it.
            _outfit = outfit;
            for (var frame = 0; frame < 3; frame++)
                _legs[frame].sprite = $"{outfit.Folder}/legs_{frame}";
            // Costumes sit with their standing legs.
            _legs[3].sprite = outfit.IsCostume ? $"{outfit.Folder}/legs_0" : $"{outfit.Folder}/legs_sit";
            // Costumes bring their own, larger hands; in uniform the worker's bare hands show.
            var hand = outfit.IsCostume ? $"{outfit.Folder}/hand" : $"{_folder}/hand";
            var handSize = outfit.IsCostume ? new Vector2(16, 16) : new Vector2(12, 12);
            foreach (var image in new[] { _farHand, _frontFarHand, _nearHand })
                (image.sprite, image.size) = (hand, handSize);
            _head.gameObject.SetActive(!outfit.IsCostume);
            _hair.gameObject.SetActive(!outfit.IsCostume);
            _costumeHead.gameObject.SetActive(outfit.IsCostume);
            _costumeHead.sprite = outfit.IsCostume ? $"{outfit.Folder}/head" : null;
            // A costume has its own head, so it never shows a hat, whatever the caller asks for.
            _hat.gameObject.SetActive(hat && !outfit.IsCostume);
            _hat.sprite = $"{outfit.Folder}/hat";
            Pose("top", NearHand, FarHand, broom: -1, seated: false);
            Show(0);
        }

        /// <summary>Facing right, or mirrored to face left.</summary>
        public void Face(bool right)
        {
            var scale = Root.localScale;
            // Taking the absolute value first keeps the figure's size and makes repeated calls
            // harmless: 0.8 becomes -0.8 to the left and 0.8 again to the right.
            Root.localScale = new Vector3(MathF.Abs(scale.X) * (right ? 1 : -1), scale.Y, scale.Z);
        }

        /// <summary>Step <paramref name="step"/> of the walk: legs 0, 1, 0, 2, a bob on the strides and the hands swinging.</summary>
        public void Step(int step)
        {
            var frame = WalkFrame(step);
            var swing = HandSwing(step);
            // Opposite signs let one hand go forward while the other goes back.
            Pose("top", new Vector2(swing, 30), new Vector2(-swing, 34), broom: -1, seated: false);
            Show(frame);
            // Has to follow Pose, which puts both nodes back to zero.
            _back.localPosition = _front.localPosition = new Vector3(0, Bob(frame), 0);
        }

        /// <summary>Standing, breathing: the upper body grows 2% taller and back.</summary>
        public void Breathe(float seconds)
        {
            // Stands the figure on frame 0 and, through Pose, clears the old stretch before the
            // new one is set below.
            Step(0);
            _back.localScale = _front.localScale = new Vector3(1, Breath(seconds), 1);
        }

        public void Sit()
        {
            // Seated lowers the upper body by SitDrop to meet the seated legs.
            Pose("top", NearHand, FarHand, broom: -1, seated: true);
            Show(3);
        }

        /// <summary>Frame <paramref name="step"/> of the outfit's work: selling, waving or sweeping.</summary>
        public void Work(int step)
        {
            // Cleaners have three frames and a broom, so they go their own way before the
            // two-frame jobs.
            if (_outfit.Job == "cleaner")
            {
                Sweep(step);
                return;
            }
            // Alternates between the two pictures. A promoter in plain uniform matches neither
            // branch below and keeps the pose it had.
            var frame = step % 2;
            if (_outfit.IsCostume)
                Pose($"top_wave_{frame}", WaveHands[frame], FarHand, broom: -1, seated: false);
            else if (_outfit.Job == "seller")
                Pose($"top_sell_{frame}", SellHands[frame], FarHand, broom: -1, seated: false);
            Show(0);
        }

        /// <summary>Sweep frames 0, 1, 0, 2: the broom swings back and out with both hands on it.</summary>
        public void Sweep(int step)
        {
            var frame = WalkFrame(step);
            // The top comes from the current outfit's folder, so the figure has to be dressed as a
            // cleaner.
            Pose($"top_sweep_{frame}", SweepHands[frame].Near, SweepHands[frame].Far, broom: frame, seated: false);
            Show(0);
        }

        /// <summary>
        /// Every pose goes through here and sets each part afresh, so nothing of the last one
        /// remains. A negative broom means none; otherwise it is the number of the broom's frame.
        /// </summary>
        private void Pose(string top, Vector2 near, Vector2 far, int broom, bool seated)
        {
            _top.sprite = $"{_outfit.Folder}/{top}";
            _nearHand.transform.localPosition = new Vector3(near, 0);
            _farHand.transform.localPosition = _frontFarHand.transform.localPosition = new Vector3(far, 0);
            // With both hands on the broom the far hand comes round in front of the body.
            _farHand.gameObject.SetActive(broom < 0);
            _frontFarHand.gameObject.SetActive(broom >= 0);
            _broom.gameObject.SetActive(broom >= 0);
            if (broom >= 0)
                _broom.sprite = $"worker/cleaner/broom_{broom}";
            _back.localPosition = _front.localPosition = new Vector3(0, seated ? -SitDrop : 0, 0);
            // Clears the stretch left by Breathe; without it a figure would keep its breathing
            // height in the next motion.
            _back.localScale = _front.localScale = Vector3.One;
        }

        private void Show(int legs)
        {
            for (var i = 0; i < _legs.Length; i++)
                _legs[i].gameObject.SetActive(i == legs);
        }
    }

    /// <summary>A hiring card: the face with the candidate's portrait, name, gender, career, skills and wage, its lock
    /// cover and hired stamp, and the flip that turns it over for the next candidate.</summary>
    private sealed class HireCard
    {
        /// <summary>
        /// Five pictures turn the face away to the back and five bring it in again. Turn relies on
        /// the halves being equal when it changes the candidate.
        /// </summary>
        private static readonly string[] Flip =
        [
            "staff/card_flip_3", "staff/card_flip_2", "staff/card_flip_1", "staff/card_flip_0", "staff/card_back",
            "staff/card_back", "staff/card_flip_0", "staff/card_flip_1", "staff/card_flip_2", "staff/card_flip_3",
        ];

        private readonly Transform _face;
        private readonly Image _turning;
        private readonly Image _portrait;
        private readonly Label _name;
        private readonly Image _gender;
        private readonly Label _career;
        private readonly Image[] _fills = new Image[3];
        private readonly Label[] _values = new Label[3];
        private readonly Label _wage;
        private readonly GameObject _lock;
        private readonly GameObject _stamp;
        private readonly Image _shine;
        /// <summary>
        /// The worker now on the face. It spares refilling the card on every tick, and since the
        /// samples all have different workers, the number is enough to tell them apart.
        /// </summary>
        private int _shown = -1;

        public HireCard(Transform board, Vector2 centre, (int Worker, int[] Skills, int Wage) sample)
        {
            var root = AddNode(board, "Card", centre).transform;
            _face = AddNode(root, "Face", Vector2.Zero).transform;
            AddImage(_face, "staff/card", Vector2.Zero, new Vector2(280, 400));
            _portrait = AddImage(_face, null, new Vector2(0, 90), new Vector2(144, 144));
            AddImage(_face, "staff/career", new Vector2(-100, 170), new Vector2(56, 56));
            _career = AddLabel(_face, string.Empty, new Vector2(-100, 173), new Vector2(30, 24), 20, Navy);
            _gender = AddImage(_face, null, new Vector2(-96, -9), new Vector2(30, 30));
            _name = AddLabel(_face, string.Empty, new Vector2(10, -8), new Vector2(170, 30), 22, Color.white);
            _name.overflow = TextOverflow.Shrink;
            for (var skill = 0; skill < 3; skill++)
            {
                var y = -52 - 32 * skill;
                _fills[skill] = AddImage(_face, null, new Vector2(-8, y), new Vector2(136, 14), ImageType.Filled);
                _values[skill] = AddLabel(_face, string.Empty, new Vector2(88, y), new Vector2(40, 24), 20, Navy);
            }
            _wage = AddLabel(_face, string.Empty, new Vector2(14, -161), new Vector2(140, 28), 22, Navy);
            // The stamp belongs to the face and vanishes with it during a turn, while the lock
            // cover hangs on the root beside it.
            _stamp = AddImage(_face, "staff/hired_stamp", new Vector2(30, 70), new Vector2(200, 140)).gameObject;
            _lock = AddNode(root, "Lock", Vector2.Zero);
            AddImage(_lock.transform, "staff/card_lock", Vector2.Zero, new Vector2(280, 400));
            AddLabel(_lock.transform, "150", new Vector2(14, -114), new Vector2(140, 30), 24, Navy);
            _turning = AddImage(root, "staff/card_back", Vector2.Zero, new Vector2(280, 400));
            _shine = AddImage(root, "staff/redraw_shine", Vector2.Zero, new Vector2(120, 400));
            Fill(sample);
            Hire(false);
            Lock(false);
            // A step beyond every frame puts the card at rest: face visible, flip picture and
            // shine hidden.
            Turn(int.MaxValue, sample);
        }

        /// <summary>
        /// The cover's own visibility is the only record of the lock, so the two cannot disagree.
        /// </summary>
        public bool Locked => _lock.activeSelf;

        public void Lock(bool locked) => _lock.SetActive(locked);

        /// <summary>
        /// The overload without parameters fits an Action, so card.Hire can be given directly to a
        /// button.
        /// </summary>
        public void Hire() => Hire(true);

        public void Hire(bool hired) => _stamp.SetActive(hired);

        /// <summary>Step <paramref name="step"/> of the turn: the flip frames, the new face, then the shine sweeping across it.</summary>
        public void Turn(int step, (int Worker, int[] Skills, int Wage) next)
        {
            // A locked card is drawn anew behind its cover without turning.
            var turning = step >= 0 && step < Flip.Length && !Locked;
            // The flip picture and the face take turns. A negative step, for a card still waiting
            // its turn, leaves the old face showing.
            _turning.gameObject.SetActive(turning);
            _face.gameObject.SetActive(!turning);
            if (turning)
                _turning.sprite = Flip[step];
            // From step 5 on the face is hidden by the flip, so the change is not seen. Testing
            // for at least 5 also works when a tick skips that very step.
            if (step >= Flip.Length / 2 && _shown != next.Worker)
                Fill(next);
            var sweep = step - Flip.Length;
            _shine.gameObject.SetActive(sweep >= 0 && sweep < 8 && !Locked);
            // Moves from -100 at the first shine step to 96 at the eighth, across a card 280 wide.
            _shine.transform.localPosition = new Vector3(-100 + sweep * 28, 0, 0);
        }

        private void Fill((int Worker, int[] Skills, int Wage) sample)
        {
            _shown = sample.Worker;
            _portrait.sprite = $"worker/{sample.Worker:00}/portrait";
            _name.text = WorkerName(sample.Worker);
            // Even worker numbers take picture 1, odd ones picture 0.
            _gender.sprite = $"staff/gender_{(sample.Worker % 2 == 0 ? 1 : 0)}";
            // Three workers share a grade: 1 to 3 show 0, and worker 30 shows 9.
            _career.text = ((sample.Worker - 1) / 3).ToString(CultureInfo.InvariantCulture);
            var best = Best(sample.Skills);
            for (var skill = 0; skill < 3; skill++)
            {
                _fills[skill].sprite = skill == best ? "staff/skill_fill_high" : "staff/skill_fill";
                _fills[skill].fillAmount = sample.Skills[skill] / 100f;
                _values[skill].text = sample.Skills[skill].ToString(CultureInfo.InvariantCulture);
            }
            _wage.text = sample.Wage.ToString("N0", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The staff room's info bubble beside a seat: the worker's name, gender, skills, wage and career.</summary>
    private sealed class InfoPopup
    {
        /// <summary>
        /// Show moves this node to the seat, and arrow and bubble are placed relative to it.
        /// </summary>
        private readonly Transform _root;
        private readonly Transform _bubble;
        private readonly Image _arrow;
        private readonly Label _name;
        private readonly Image _gender;
        private readonly Image[] _fills = new Image[3];
        private readonly Label[] _values = new Label[3];
        private readonly Label _wage;
        private readonly Label _career;

        /// <summary>
        /// Only makes the parts; texts and changing sprites stay empty until Show is called.
        /// </summary>
        public InfoPopup(Transform room)
        {
            _root = AddNode(room, "Info", Vector2.Zero).transform;
            _arrow = AddImage(_root, "staff/info_arrow", Vector2.Zero, new Vector2(28, 40));
            var bubble = _bubble = AddImage(_root, "staff/info_popup", Vector2.Zero, new Vector2(240, 196), ImageType.Sliced).transform;
            _gender = AddImage(bubble, null, new Vector2(-92, 70), new Vector2(28, 28));
            _name = AddLabel(bubble, string.Empty, new Vector2(14, 70), new Vector2(180, 28), 20, Navy);
            _name.overflow = TextOverflow.Shrink;
            for (var skill = 0; skill < 3; skill++)
            {
                var y = 36 - skill * 30;
                AddImage(bubble, $"staff/skill_icon_{skill + 1}", new Vector2(-94, y), new Vector2(26, 26));
                AddImage(bubble, "staff/skill_bar", new Vector2(-6, y), new Vector2(134, 22));
                _fills[skill] = AddImage(bubble, null, new Vector2(-6, y), new Vector2(122, 12), ImageType.Filled);
                _values[skill] = AddLabel(bubble, string.Empty, new Vector2(84, y), new Vector2(36, 22), 18, Navy);
            }
            var plate = AddImage(bubble, "staff/plate_gold", new Vector2(-28, -64), new Vector2(150, 40), ImageType.Sliced);
            _wage = AddLabel(plate.transform, string.Empty, new Vector2(14, 1), new Vector2(96, 28), 18, Navy);
            AddImage(bubble, "staff/career", new Vector2(82, -62), new Vector2(48, 48));
            _career = AddLabel(bubble, string.Empty, new Vector2(82, -59), new Vector2(24, 20), 17, Navy);
        }

        /// <summary>
        /// Can be called again for any seat, since it sets every value and position that depends on
        /// the seat or the candidate.
        /// </summary>
        public void Show(Vector2 seat, bool toLeft, (int Worker, int[] Skills, int Wage) sample)
        {
            var side = toLeft ? -1 : 1;
            // Every sideways offset is multiplied by side, so one layout serves both directions.
            _root.localPosition = new Vector3(seat + new Vector2(side * 62, 40), 0);
            _arrow.transform.localPosition = Vector3.Zero;
            // Only the arrow is mirrored; the bubble just changes sides, which keeps its text
            // readable.
            _arrow.transform.localScale = new Vector3(-side, 1, 1);
            // Opened to the right, the bubble ends 62 + 134 + 120 = 316 from the seat. From the
            // last column, at 341.25, that would be 657.25, past the room's edge at 640.
            _bubble.localPosition = new Vector3(side * 134, 0, 0);
            _name.text = WorkerName(sample.Worker);
            _gender.sprite = $"staff/gender_{(sample.Worker % 2 == 0 ? 1 : 0)}";
            // The largest value is compared instead of using Best, so skills of 40, 40 and 10 mark
            // two bars here but only the second on a hiring card.
            var top = sample.Skills.Max();
            for (var skill = 0; skill < 3; skill++)
            {
                // Here every skill that equals the largest is marked.
                _fills[skill].sprite = sample.Skills[skill] == top ? "staff/skill_fill_high" : "staff/skill_fill";
                _fills[skill].fillAmount = sample.Skills[skill] / 100f;
                _values[skill].text = sample.Skills[skill].ToString(CultureInfo.InvariantCulture);
            }
            _wage.text = sample.Wage.ToString("N0", CultureInfo.InvariantCulture);
            _career.text = ((sample.Worker - 1) / 3).ToString(CultureInfo.InvariantCulture);
        }
    }
}
