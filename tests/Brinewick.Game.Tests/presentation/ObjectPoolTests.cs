/*
 * Tests ObjectPool, which hands out a fixed set of objects in turn, together with the pool_child
 * texts that float up and hide themselves. The ObjectMake forms share one path: take the next
 * object, place it, fill in its text if it has one and show it afresh. A text then drifts by its
 * tween and hides when that ends, which leaves it ready for its next turn. PoolOf and TextPool
 * build the pools, and the host steps in 0.1 s frames to let drifts run.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using Brinewick.Game.Presentation;

namespace Brinewick.Game.Tests.Presentation;

public sealed class ObjectPoolTests : IDisposable
{
    private static readonly Color Red = Color.FromBytes(231, 91, 91);

    private readonly HeadlessHost _host = new(frameSeconds: 0.1f);

    /// <summary>
    /// Every picture is then known and measures 20 by 10, which is where the icon size expected by
    /// the item text test comes from.
    /// </summary>
    public ObjectPoolTests() => CanvasSystem.For(_host.Runtime).pictures = new FakePictures();

    public void Dispose() => _host.Dispose();

    /// <summary>Counts how often its object is shown, so a restart can be seen.</summary>
    private sealed class ShowCounter : Component
    {
        public int shows;

        /// <summary>
        /// Runs whenever the object goes from hidden to shown, so hiding and showing it again
        /// counts once more.
        /// </summary>
        protected override void OnEnable() => shows++;
    }

    private static ObjectPool PoolOf(params GameObject[] objects)
    {
        var pool = new GameObject("pool").AddComponent<ObjectPool>();
        pool.g_Object = objects;
        return pool;
    }

    private static ObjectPool TextPool(out pool_child text)
    {
        text = FloatingText.Create("text");
        return PoolOf(text.gameObject);
    }

    [Fact]
    public void A_pool_of_three_asked_four_times_hands_the_first_object_out_again()
    {
        var objects = Enumerable.Range(0, 3).Select(i => new GameObject($"burst{i}")).ToArray();
        var pool = PoolOf(objects);

        var handed = Enumerable.Range(0, 4).Select(_ => pool.ObjectMake(Vector3.Zero, isLocal: true)).ToArray();

        Assert.Equal([objects[0], objects[1], objects[2], objects[0]], handed);
        // The count is the slot to use next: it went 1, 2, back to 0 after the third object, and
        // the fourth call took slot 0 and left it at 1.
        Assert.Equal(1, pool.iObjectCount);
    }

    [Fact]
    public void Handing_out_an_object_that_is_still_showing_restarts_it()
    {
        var burst = new GameObject("burst");
        var counter = burst.AddComponent<ShowCounter>();
        var pool = PoolOf(burst);

        pool.ObjectMake(Vector3.Zero, isLocal: true);
        pool.ObjectMake(Vector3.Zero, isLocal: true);

        // One show comes from adding the counter to an active object, and one from each of the two
        // calls, which must hide the object first for OnEnable to run again.
        Assert.Equal(3, counter.shows);
    }

    [Fact]
    public void The_placing_forms_set_position_rotation_and_scale()
    {
        var parent = new GameObject("container");
        // The container's offset separates the modes: world x 110 has to become local x 10, while
        // the local forms store their position as given.
        parent.transform.localPosition = new Vector3(100, 0, 0);
        var bubble = new GameObject("bubble");
        bubble.transform.SetParent(parent.transform, worldPositionStays: false);
        var pool = PoolOf(bubble);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);

        pool.ObjectMake(new Vector3(110, 5, 0), turn, new Vector3(2, 2, 2), isLocal: false);
        Assert.Equal(new Vector3(10, 5, 0), bubble.transform.localPosition);
        Assert.Equal(turn, bubble.transform.localRotation);
        Assert.Equal(new Vector3(2, 2, 2), bubble.transform.localScale);

        pool.ObjectMake(new Vector3(1, 2, 3), isLocal: true, Quaternion.Identity);
        Assert.Equal(new Vector3(1, 2, 3), bubble.transform.localPosition);
        Assert.Equal(Quaternion.Identity, bubble.transform.localRotation);

        // This form moves only the height: x 1 and z 3 remain from the call before.
        pool.ObjectMake_ENABLE(-7f);
        Assert.Equal(new Vector3(1, -7, 3), bubble.transform.localPosition);

        pool.ObjectMake_ItemValue(new Vector3(4, 4, 0), isLocal: true, 999);
        Assert.Equal(new Vector3(4, 4, 0), bubble.transform.localPosition);
    }

    [Fact]
    public void The_item_form_shows_the_sprite_child_again()
    {
        var coin = new GameObject("coin");
        var sprite = new GameObject("Sprite");
        sprite.transform.SetParent(coin.transform, worldPositionStays: false);
        // Hidden beforehand, so it can be active afterwards only if the item form switched it on.
        sprite.SetActive(false);

        PoolOf(coin).ObjectMake_ITEM(new Vector3(3, 3, 0), isLocal: true);

        Assert.True(sprite.activeSelf);
        Assert.Equal(new Vector3(3, 3, 0), coin.transform.localPosition);
    }

    [Theory]
    // item, value → text, icon, x offset
    [InlineData(1, 1200, "+1,200", "icon/gold", 0f)]
    [InlineData(2, 5, "+5", "icon/pearl", 0f)]
    [InlineData(5, 3, "+3", "icon/kind", 3.5f)]
    [InlineData(9, 1000000, "+1,000,000", "icon/ticket", 0f)]
    [InlineData(1, -30, "-30", "icon/gold", 0f)]
    public void An_item_text_shows_its_icon_and_amount_and_floats_from_40_to_110_above(
        int item, int value, string expectedText, string expectedIcon, float offset)
    {
        // With a position of (10, 20, 1) the drift runs from y 20 + 40 = 60 to 20 + 110 = 130.
        // Item 5 is also shifted 3.5 to the side, and a negative amount carries its own minus sign
        // with no plus added.
        var pool = TextPool(out var text);

        pool.ObjectMake_ItemValue(new Vector3(10, 20, 1), item, value);

        Assert.True(text.gameObject.activeSelf);
        Assert.Equal(expectedText, text.text_Value!.text);
        Assert.Equal(expectedIcon, text.image_icon!.sprite);
        Assert.Equal(new Vector2(20, 10), text.image_icon.size);
        var drift = text._tweenPosition!;
        Assert.True(drift.enabled);
        Assert.Equal(new Vector3(10 + offset, 60, 1), drift.from);
        Assert.Equal(new Vector3(10 + offset, 130, 1), drift.to);
        // The text must already stand at the start of its drift when shown, or it would appear for
        // a moment where its last use ended.
        Assert.Equal(drift.from, text.transform.localPosition);
    }

    /// <summary>
    /// Zero counts as no loss, so it is white and reads "+0". The icon scale depends on the state:
    /// 2.4 for 11, 2 for 2 and 1 for 4, whose expected icon is the one FloatingText.Create puts
    /// there.
    /// </summary>
    public static TheoryData<int, int, string, bool, string, float> StateCases => new()
    {
        // state, value → text, red, icon, icon scale
        { 11, -5, "-5", true, "icon/heart", 2.4f },
        { 2, 0, "+0", false, "icon/clean", 2f },
        { 2, -1200, "-1,200", true, "icon/clean", 2f },
        { 4, 7, "+7", false, "icon/ticket", 1f },
    };

    [Theory]
    [MemberData(nameof(StateCases))]
    public void A_state_text_shows_losses_in_red_and_the_rest_in_white_with_a_plus(
        int state, int value, string expectedText, bool red, string expectedIcon, float iconScale)
    {
        var pool = TextPool(out var text);
        // Black is neither expected colour, so the white cases pass only if white is really
        // written over whatever an earlier use left.
        text.text_Value!.color = Color.black;

        pool.ObjectMake_StateValue(new Vector3(-5, 0, 0), state, value);

        Assert.Equal(expectedText, text.text_Value.text);
        Assert.Equal(red ? Red : Color.white, text.text_Value.color);
        Assert.Equal(expectedIcon, text.image_icon!.sprite);
        Assert.Equal(new Vector3(iconScale), text.image_icon.transform.localScale);
        // State texts travel a shorter way than item texts, from 30 to 95 above the given point,
        // and have no sideways shift.
        Assert.Equal(new Vector3(-5, 30, 0), text._tweenPosition!.from);
        Assert.Equal(new Vector3(-5, 95, 0), text._tweenPosition.to);
    }

    [Fact]
    public void A_floating_text_hides_itself_when_its_drift_ends_and_can_be_handed_out_again()
    {
        var pool = TextPool(out var text);

        pool.ObjectMake_ItemValue(Vector3.Zero, 1, 10);
        // The drift lasts one second: at 0.9 s the text must still show, and at 1.1 s it must be
        // gone.
        _host.RunSeconds(0.9f);
        Assert.True(text.gameObject.activeSelf);
        _host.RunSeconds(0.2f);
        Assert.False(text.gameObject.activeSelf);

        pool.ObjectMake_ItemValue(Vector3.Zero, 1, 20);
        Assert.True(text.gameObject.activeSelf);
        // Starts at 40 again and not at 110, where the first drift ended, so reuse resets the
        // position.
        Assert.Equal(40f, text.transform.localPosition.Y);
    }

    [Fact]
    public void Built_text_pools_hand_out_hidden_texts_that_float_up_and_vanish()
    {
        var layer = new GameObject("layer");
        var pool = FloatingTextPrefabs.Pool(layer.transform, "states", 2, FloatingTextPrefabs.StateText);
        var texts = pool.g_Object.Select(o => o!.GetComponent<pool_child>()!).ToArray();
        Assert.All(texts, text => Assert.False(text.gameObject.activeSelf));

        pool.ObjectMake_StateValue(Vector3.Zero, 11, -5);
        _host.RunSeconds(0.5f);
        var midway = texts[0].transform.localPosition.Y;
        _host.RunSeconds(0.6f);

        // Strictly between the ends 30 and 95, which proves that the text is on its way halfway
        // through and not parked at either end.
        Assert.InRange(midway, 31f, 94f);
        Assert.False(texts[0].gameObject.activeSelf);
        Assert.Same(layer.transform, texts[1].transform.parent);
    }

    [Fact]
    public void A_copied_floating_text_hides_the_copy_not_the_template()
    {
        var template = FloatingText.Create("template");
        // The template is shown but not drifting, so if the copy's finish callback still pointed
        // at the template, the template would visibly disappear.
        template.gameObject.SetActive(true);
        template._tweenPosition!.enabled = false;
        var copy = GameObject.Instantiate(template.gameObject).GetComponent<pool_child>()!;

        copy.Drift(Vector3.Zero, Vector3.UnitY);
        _host.RunSeconds(1.1f);

        Assert.False(copy.gameObject.activeSelf);
        Assert.True(template.gameObject.activeSelf);
        // A single handler on the copy means the copying has not left a second one behind that
        // would run on every finish.
        Assert.Single(copy._tweenPosition!.onFinished);
    }

    [Fact]
    public void Texts_take_their_icons_from_the_source_they_are_given()
    {
        var pool = TextPool(out var text);
        pool.icons = new ViewIcons();

        pool.ObjectMake_ItemValue(Vector3.Zero, 2, 1);
        // Item 2 asks the source for currency index 1, so item numbers start at 1 and icon indexes
        // at 0.
        Assert.Equal("view/currency1", text.image_icon!.sprite);

        pool.ObjectMake_StateValue(Vector3.Zero, 11, 1);
        // The source answers null for a status icon, and the sprite set by the call before stays
        // in place.
        Assert.Equal("view/currency1", text.image_icon.sprite);
    }

    private sealed class ViewIcons : IFloatingTextIcons
    {
        public string? Currency(int index) => $"view/currency{index}";

        public string? Status(int index) => null;
    }

    [Fact]
    public void An_empty_pool_or_a_missing_object_hands_out_nothing_and_says_so()
    {
        using var log = new LogLines();
        var empty = PoolOf();
        var holey = new GameObject("pool").AddComponent<ObjectPool>();
        // A slot that holds null is treated like an empty pool: the caller gets null and one line
        // is logged, hence two lines for the two calls.
        holey.g_Object = [null];

        Assert.Null(empty.ObjectMake(Vector3.Zero, isLocal: true));
        Assert.Null(holey.ObjectMake_StateValue(Vector3.Zero, 11, -5));
        Assert.Equal(2, log.Lines.Count);
    }

    [Fact]
    public void A_pool_object_without_text_parts_is_still_restarted()
    {
        using var log = new LogLines();
        var burst = new GameObject("burst");
        // Hidden first, so the active state checked below must come from the call. The missing
        // text is logged once, but the object is still shown and returned.
        burst.SetActive(false);

        var handed = PoolOf(burst).ObjectMake_ItemValue(Vector3.Zero, 1, 5);

        Assert.Same(burst, handed);
        Assert.True(burst.activeSelf);
        Assert.Single(log.Lines);
    }
}
