/*
 * Draws two scenes from one kind of jointed visitor, Figure, whose pose is set afresh by Step,
 * Breathe and Face. Each scene keeps a clock in a local, and a ticker advances it and derives the
 * poses and gauge fills from it. In the looks scene the buttons choose which motion the ticker
 * plays; in the booth scene they rebuild the queue and the seated figures, while the ticker goes
 * on reading the same lists. Positions in the booth scene are given in hall coordinates and turned
 * into stage coordinates by Hall.
 */
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.FigureGalleryStage;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the visitors' art: the 30 looks standing, walking or reacting, and the ticket booth in its place
/// in the hall with a queue at its windows, the shutter, the gauges, and the trash at every dirt step.
/// </summary>
internal sealed class VisitorArtScenes : IGallerySceneSource
{
    private const float FaceSeconds = 1.1f;

    private static readonly Vector2 BoothBase = new(-400, -205);
    /// <summary>
    /// Row n - 1 holds the seat positions for n windows, measured sideways from the middle of the
    /// booth, so a row needs as many entries as it has windows.
    /// </summary>
    private static readonly ImmutableArray<ImmutableArray<float>> Seats = [[35], [42, -19], [73, 21, -31], [73, 21, -31, -83]];
    /// <summary>
    /// Slot 0 is the head of the queue and each later place is 52 further left; there has to be one
    /// entry for every window that can be open.
    /// </summary>
    private static readonly ImmutableArray<float> QueueX = [-327, -379, -431, -483];
    private const float QueueY = -291;
    /// <summary>
    /// The shutter is at y 102 when closed and at 146.5 when fully raised.
    /// </summary>
    private const float ShutterTravel = 44.5f;
    private const float ShutterSeconds = 1.3f;

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Visitors/Looks", BuildLooks);
        gallery.Add("Visitors/Booth and trash", BuildBoothAndTrash);
    }

    private enum Motion { Idle, Walk, Faces }

    private static void BuildLooks(Transform stage)
    {
        AddImage(stage, "ui/white", new Vector2(0, -30), new Vector2(950, 560), tint: Palette.Sand);
        var caption = AddHeading(stage, string.Empty, new Vector2(-470, 292), 500);
        var figures = LineUp(stage, (look, feet) => new Figure(stage, look, feet));

        var motion = Motion.Idle;
        var clock = 0f;
        // Restarts the clock with the motion, so that each one begins at its first frame, and
        // dresses every figure again, which also puts back the plain head and the standing pose.
        void Choose(Motion chosen)
        {
            (motion, clock) = (chosen, 0f);
            caption.text = chosen switch
            {
                Motion.Idle => "Idle: standing legs and a slow breath",
                Motion.Walk => "Walking: legs 0, 1, 0, 2 with a bob and swinging hands",
                _ => "Each look turns through its group's ten reaction heads; shop hats, balloons",
            };
            for (var i = 0; i < figures.Count; i++)
                figures[i].Dress(chosen == Motion.Faces, i);
        }
        AddMotionButtons(stage, [("Idle", Motion.Idle), ("Walk", Motion.Walk), ("Faces", Motion.Faces)],
            110, new Vector2(132, 46), Choose);
        // Run once by hand to fill in the empty caption and set the first pose.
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
                        // Each figure is 0.07 seconds ahead of the one before it, so the crowd
                        // does not march in step.
                        figure.Step((int)((clock + i * 0.07f) / StrideSeconds));
                        break;
                    case Motion.Faces:
                        figure.Breathe(clock + i * 0.3f);
                        // The figure's number shifts its place in the cycle, so neighbours show
                        // different heads. The cast comes before the remainder: at 2.5 seconds
                        // figure 9 has 11.27, which becomes 11 and then head 1.
                        figure.Face((int)(clock / FaceSeconds + i) % 10);
                        break;
                    default:
                        figure.Breathe(clock + i * 0.3f);
                        break;
                }
            }
        });
    }

    private static void BuildBoothAndTrash(Transform stage)
    {
        AddImage(stage, "view/aquarium_hall", HallOnStage, new Vector2(1280, 720));
        var booth = new BoothView(stage);
        var queue = new List<Figure>();
        var gauges = new List<(Image Fill, Image? Hand)>();
        // The queue has a node of its own so that Show can remove everything under it and leave
        // the walker and the scenery alone.
        var queueNode = AddNode(stage, "Queue", Vector2.Zero).transform;

        var walker = new Figure(stage, 17, Hall(-660, QueueY));
        var trashGauge = Trash(stage);
        var pearlFill = PearlShell(stage);

        // Rebuilds the booth's windows and the queue for a count from 1 to 4, with one visitor for
        // each window.
        void Show(int count)
        {
            booth.Show(count);
            // Counting down keeps the remaining indices valid even if a child leaves the list as
            // soon as it is destroyed.
            for (var i = queueNode.childCount - 1; i >= 0; i--)
                GameObject.Destroy(queueNode.GetChild(i).gameObject);
            // Both lists are emptied together with the node, as the ticker would otherwise go on
            // posing figures that have been destroyed.
            queue.Clear();
            gauges.Clear();
            for (var slot = 0; slot < count; slot++)
            {
                // Steps of 7 give looks 3, 10, 17 and 24, which come from all three groups of
                // heads.
                var figure = new Figure(queueNode, 3 + slot * 7, Hall(QueueX[slot], QueueY));
                queue.Add(figure);
                // The last visitor is the one served by the player; with one window that is the
                // only visitor.
                gauges.Add(TicketGauge(figure.Root, byPlayer: slot == count - 1));
            }
        }
        for (var n = 1; n <= 4; n++)
        {
            var count = n;
            AddButton(stage, "plain", $"{n} window{(n > 1 ? "s" : string.Empty)}", new Vector2(-60 + (n - 1) * 140, 292), new Vector2(130, 46), () => Show(count));
        }
        AddButton(stage, "plain", "Shutter", new Vector2(-400, 292), new Vector2(130, 46), booth.Toggle);
        Show(4);

        var clock = 0f;
        MotionGalleryTicker.Every(AddNode(stage, "Clock", Vector2.Zero), Tick, () =>
        {
            clock += Tick;
            booth.Advance(Tick);
            for (var i = 0; i < queue.Count; i++)
                queue[i].Breathe(clock + i * 0.5f);
            // The player's gauge, the last one, fills in about 7 seconds. The others take 0.3, 0.4
            // and 0.5 of a gauge per second, so the first fills in 3.3 seconds and the third in 2.
            // The remainder empties a full gauge and starts it again.
            for (var i = 0; i < gauges.Count; i++)
                gauges[i].Fill.fillAmount = (clock * (i == gauges.Count - 1 ? 0.14f : 0.3f + 0.1f * i)) % 1f;
            trashGauge.fillAmount = clock * 0.14f % 1f;
            pearlFill.fillAmount = clock * 0.05f % 1f;

            // One more visitor keeps walking in from the doorway to the head of the overflow line.
            var x = -660 + (clock * 60 % 100);
            // x runs from -660 to just under -560 at 60 units a second and then jumps back, about
            // every 1.7 seconds, which keeps the walker clear of the last queue place at -483.
            // Only the root moves here; the bob and the legs are set inside it by Step.
            walker.Root.localPosition = new Vector3(Hall(x, QueueY), 0);
            walker.Step((int)(clock / StrideSeconds));
        });
        // On a plate of its own, as the niche's light behind it is bright.
        AddImage(stage, "ui/hud_bar", new Vector2(150, 240), new Vector2(640, 34), ImageType.Sliced).raycastTarget = false;
        var note = AddLabel(stage, "Booth at hall (−400, −205), the queue on the runner at y −291, trash in front of the tank",
            new Vector2(150, 240), new Vector2(620, 26), 18, Color.white);
        note.outlineColor = Palette.DeepWater;
        note.outlineWidth = 2;
        note.wrap = false;
    }

    /// <summary>
    /// Hangs the gauge on the visitor's root, so it is destroyed with the visitor when the queue is
    /// rebuilt. The hand is added only for the player's gauge and is null for the rest.
    /// </summary>
    private static (Image Fill, Image? Hand) TicketGauge(Transform visitor, bool byPlayer)
    {
        var gauge = AddImage(visitor, "gauge/ticket", new Vector2(0, 150), new Vector2(64, 22));
        var fill = AddImage(gauge.transform, byPlayer ? "gauge/work_1" : "gauge/work_0", new Vector2(8, 0), new Vector2(40, 8), ImageType.Filled);
        if (!byPlayer)
            return (fill, null);
        return (fill, AddImage(gauge.transform, "gauge/hand", new Vector2(30, -16), new Vector2(26, 30)));
    }

    // Both kinds of trash at their three dirt steps in front of the freshwater tank, the smell over the filthy ones, a
    // coin, and one piece being cleaned by the player.
    private static Image Trash(Transform stage)
    {
        for (var kind = 0; kind < 2; kind++)
        {
            for (var step = 0; step < 3; step++)
            {
                // Kind 0 lies at x -170, -100 and -30, and kind 1 starts 230 further right and 12
                // lower, at 60, 130 and 200.
                var at = Hall(-170 + step * 70 + kind * 230, -235 - kind * 12);
                AddImage(stage, $"trash/{kind}_{step}", at, new Vector2(44, 30));
                if (step == 2)
                    AddImage(stage, "trash/smell", at + new Vector2(0, 32), new Vector2(36, 40));
            }
        }
        AddImage(stage, "pickup/gold", Hall(230, -292), new Vector2(34, 34));
        AddImage(stage, "pickup/gold", Hall(264, -280), new Vector2(34, 34));

        // The piece being cleaned is separate from the six above; its fill is returned because the
        // ticker has to move it.
        var cleaned = Hall(-10, -300);
        AddImage(stage, "trash/1_1", cleaned, new Vector2(44, 30));
        var gauge = AddImage(stage, "gauge/trash", cleaned + new Vector2(0, 34), new Vector2(64, 22));
        var fill = AddImage(gauge.transform, "gauge/work_1", new Vector2(8, 0), new Vector2(40, 8), ImageType.Filled);
        AddImage(gauge.transform, "gauge/hand", new Vector2(30, -16), new Vector2(26, 30));
        return fill;
    }

    /// <summary>
    /// Returns the fill of the gauge above the shell, which the ticker takes from empty to full in
    /// 20 seconds.
    /// </summary>
    private static Image PearlShell(Transform stage)
    {
        var at = Hall(420, -128);
        AddImage(stage, "tank/pearl_shell_closed", at, new Vector2(84, 72));
        var gauge = AddImage(stage, "gauge/pearl", at + new Vector2(0, 48), new Vector2(64, 22));
        return AddImage(gauge.transform, "gauge/pearl_fill", new Vector2(8, 0), new Vector2(40, 8), ImageType.Filled);
    }

    /// <summary>
    /// A visitor put together from the art kit's parts the way a template is: far hand, legs, top, head, hair, near
    /// hand, hat, on the rig's points from the feet.
    /// </summary>
    private sealed class Figure
    {
        private readonly Image[] _legs = new Image[3];
        /// <summary>
        /// The far hand hangs on this node and the upper body on the front one, so both can bob and
        /// breathe while the legs, which sit on the root, keep to the ground.
        /// </summary>
        private readonly Transform _back;
        private readonly Transform _front;
        private readonly Image _head;
        private readonly Image _farHand;
        private readonly Image _nearHand;
        private readonly Image _hat;
        private readonly Image _balloon;
        private readonly int _group;

        public Figure(Transform parent, int look, Vector2 feet)
        {
            Root = AddNode(parent, $"Visitor {look}", feet).transform;
            // Ten looks share a group of heads: looks 1 to 10 give 1, 11 to 20 give 2 and 21 to 30
            // give 3. The division is by whole numbers, so look 17 gives 16 / 10 + 1 = 2.
            _group = (look - 1) / 10 + 1;
            _balloon = AddImage(Root, $"visitor/balloon_{look % 3}", new Vector2(36, 76), new Vector2(40, 92));
            _back = AddNode(Root, "Back", Vector2.Zero).transform;
            _farHand = AddImage(_back, $"visitor/{look}_hand", new Vector2(-16, 34), new Vector2(12, 12));
            for (var frame = 0; frame < _legs.Length; frame++)
                _legs[frame] = AddImage(Root, $"visitor/{look}_legs_{frame}", new Vector2(0, 17), new Vector2(36, 34));
            _front = AddNode(Root, "Front", Vector2.Zero).transform;
            AddImage(_front, $"visitor/{look}_top", new Vector2(0, 44), new Vector2(40, 36));
            _head = AddImage(_front, $"visitor/head_{_group * 10}", new Vector2(0, 84), new Vector2(56, 50));
            AddImage(_front, $"visitor/{look}_hair", new Vector2(0, 84), new Vector2(64, 72));
            _nearHand = AddImage(_front, $"visitor/{look}_hand", new Vector2(16, 30), new Vector2(12, 12));
            _hat = AddImage(_front, "visitor/shop_hat_0", new Vector2(-2, 112), new Vector2(52, 24));
            // The hat and the balloon are made visible with the other parts, so they are hidden
            // here before the figure is first shown.
            Dress(false, 0);
            Step(0);
        }

        public Transform Root { get; }

        /// <summary>Shows a shop hat or a balloon on some figures while the faces are shown; none otherwise.</summary>
        public void Dress(bool extras, int index)
        {
            // Out of every five figures four get hats 0 to 3 and the fifth a balloon. Figure 7
            // gets hat 2, one of the two taller ones, which sit 10 higher.
            var hat = index % 5;
            _hat.gameObject.SetActive(extras && hat < 4);
            if (hat < 4)
            {
                _hat.sprite = $"visitor/shop_hat_{hat}";
                (_hat.transform.localPosition, _hat.size) = hat >= 2
                    ? (new Vector3(-2, 122, 0), new Vector2(54, 40))
                    : (new Vector3(-2, 112, 0), new Vector2(hat == 0 ? 52 : 48, hat == 0 ? 24 : 22));
            }
            _balloon.gameObject.SetActive(extras && hat == 4);
            // Clears what the last motion left behind, a reaction head or a stretched body.
            Face(0);
            Step(0);
        }

        /// <summary>
        /// Heads are numbered by group and face, so group 2 with face 3 is head 23. The face has to
        /// be from 0 to 9, as 10 would run on into the next group.
        /// </summary>
        public void Face(int face) => _head.sprite = $"visitor/head_{_group * 10 + face}";

        /// <summary>Step <paramref name="step"/> of the walk: legs, a bob on the strides and the hands swinging.</summary>
        public void Step(int step)
        {
            var frame = WalkFrame(step);
            for (var i = 0; i < _legs.Length; i++)
                _legs[i].gameObject.SetActive(i == frame);
            // Positions are set outright and not added to, so a step can be repeated or skipped
            // without the body drifting.
            _back.localPosition = _front.localPosition = new Vector3(0, Bob(frame), 0);
            // Undoes the stretch that Breathe leaves on both nodes.
            _back.localScale = _front.localScale = Vector3.One;
            var swing = HandSwing(step);
            // The hands swing by the same amount in opposite directions. Their heights stay fixed
            // because the nodes that hold them already carry the bob.
            _nearHand.transform.localPosition = new Vector3(swing, 30, 0);
            _farHand.transform.localPosition = new Vector3(-swing, 34, 0);
        }

        /// <summary>The idle pose, breathing: the upper body grows 2% taller and back.</summary>
        public void Breathe(float seconds)
        {
            // Has to come before the scaling, as Step sets the scale back to 1 and would wipe out
            // the breath.
            Step(0);
            // Both nodes have their origin at the feet, so higher parts rise further: at 2% the
            // head, at y 84, goes up by about 1.7.
            _back.localScale = _front.localScale = new Vector3(1, Breath(seconds), 1);
        }
    }

    /// <summary>The booth from back to front: the room, the seated stand-ins, the shutter and the booth itself.</summary>
    private sealed class BoothView
    {
        /// <summary>
        /// Index n - 1 holds the booth front with n windows, and the doors follow the same order;
        /// Show leaves one of each active.
        /// </summary>
        private readonly Image[] _booths = new Image[4];
        private readonly Image[] _doors = new Image[4];
        private readonly Transform _seats;
        private readonly Transform _shutter;
        /// <summary>
        /// The raised share of the shutter, from 0 for closed to 1 for fully open, which is how it
        /// starts.
        /// </summary>
        private float _open = 1;
        private bool _opening = true;

        public BoothView(Transform stage)
        {
            var root = AddNode(stage, "Booth", Hall(BoothBase.X, BoothBase.Y)).transform;
            AddImage(root, "booth/inside", new Vector2(0, 102), new Vector2(224, 48));
            _seats = AddNode(root, "Seats", Vector2.Zero).transform;
            _shutter = AddNode(root, "Shutter", new Vector2(0, 102)).transform;
            for (var i = 0; i < 4; i++)
            {
                // The doors are children of the shutter node, so moving that node moves whichever
                // door is shown, while the booth front stays in place on the root.
                _doors[i] = AddImage(_shutter, $"booth/door_{i + 1}", Vector2.Zero, new Vector2(224, 48));
                _booths[i] = AddImage(root, $"booth/booth_{i + 1}", new Vector2(0, 122), new Vector2(248, 244));
            }
        }

        /// <summary>
        /// Swaps the front and the door and seats a new figure at each window. More than 4 windows
        /// would run past the end of Seats.
        /// </summary>
        public void Show(int windows)
        {
            for (var i = 0; i < 4; i++)
            {
                _booths[i].gameObject.SetActive(i == windows - 1);
                _doors[i].gameObject.SetActive(i == windows - 1);
            }
            for (var i = _seats.childCount - 1; i >= 0; i--)
                GameObject.Destroy(_seats.GetChild(i).gameObject);
            // Visitors stand in for the ticket workers, seated with their heads in the windows.
            for (var seat = 0; seat < windows; seat++)
                new Figure(_seats, 12 + seat * 5, new Vector2(Seats[windows - 1][seat], 22)).Face(1);
        }

        /// <summary>
        /// Changes only the direction; Advance does the moving, so a press halfway turns the
        /// shutter round from where it is.
        /// </summary>
        public void Toggle() => _opening = !_opening;

        public void Advance(float seconds)
        {
            var step = seconds / ShutterSeconds;
            // Half a second moves the shutter by 0.5 / 1.3, about 0.38 of its travel or 17 units.
            // The clamp lets this run on every tick, as a shutter that has reached its end just
            // stays there.
            _open = Math.Clamp(_open + (_opening ? step : -step), 0, 1);
            _shutter.localPosition = new Vector3(0, 102 + _open * ShutterTravel, 0);
        }
    }
}
