/*
 * Builds a page of UI objects under one canvas, as a fixed layout in canvas units. Build lays down
 * the backdrop and bubbles, then calls AddHud for the bar of counters and AddWindow for the panel
 * with its title, greetings and buttons. Both go through AddImage and AddLabel, which create an
 * object, parent it and place it relative to that parent. Moving a bar, panel or button therefore
 * carries its contents along.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Scenes;
using Brinewick.Engine.UI;

namespace Brinewick.Desktop.Showcase;

/// <summary>
/// The start page shown until the game's own scenes are there: the window skin's panel, buttons and HUD
/// pieces, and a greeting in each of the game's five languages.
/// </summary>
internal static class ShowcaseScene
{
    public const string Name = "Showcase";

    private static readonly Color DeepWater = Color.FromHex("#0E3B5C");
    private static readonly Color Water = Color.FromHex("#1F7FB5");
    private static readonly Color Sand = Color.FromHex("#E9D3A1");
    private static readonly Color Cream = Color.FromHex("#FFF7E6");
    private static readonly Color Navy = Color.FromHex("#23426B");

    /// <summary>
    /// Each entry becomes one row in AddWindow, 62 units below the last. Five rows end at y -108; a
    /// sixth would land at -170, among the buttons at -190.
    /// </summary>
    private static readonly (string Icon, string Text)[] Greetings =
    [
        ("icon/ticket", "Welcome to the Brinewick Aquarium!"),
        ("icon/heart", "브라인윅 수족관에 오신 것을 환영합니다!"),
        ("icon/popular", "ブラインウィック水族館へようこそ！"),
        ("icon/gold", "欢迎来到布林维克水族馆！"),
        ("icon/pearl", "歡迎來到布林維克水族館！"),
    ];

    public static void Build(Scene scene)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var root = canvas.transform;

        AddImage(root, "ui/white", new Vector2(0, 0), new Vector2(1280, 720), tint: Water);
        // Measured from its centre, the band spans y 240 to 360 and so meets the canvas top; the
        // sand below likewise spans -360 to -260.
        AddImage(root, "ui/white", new Vector2(0, 300), new Vector2(1280, 120), tint: Color.Lerp(Water, DeepWater, 0.45f));
        AddImage(root, "ui/white", new Vector2(0, -310), new Vector2(1280, 100), tint: Sand);
        // The remainders scatter the bubbles the same way on each run. For i = 4, x is -232, y is
        // -200 + 212 % 160 = -148, and the size is 18 + 1 * 8 = 26.
        for (var i = 0; i < 14; i++)
            AddImage(root, "fx/bubble", new Vector2(-600 + i * 92, -200 + (i * 53 % 160)), new Vector2(18 + i % 3 * 8, 18 + i % 3 * 8));

        AddHud(root);
        AddWindow(root);
    }

    private static void AddHud(Transform root)
    {
        var hud = AddImage(root, "ui/hud_bar", new Vector2(-390, 320), new Vector2(460, 56), ImageType.Sliced);
        var values = new[] { ("icon/gold", "1,234,567"), ("icon/pearl", "88"), ("icon/heart", "12") };
        for (var i = 0; i < values.Length; i++)
        {
            // Icons sit at x -190, -40 and 110 relative to the bar, and each value's left edge
            // starts 30 units right of its icon's position.
            var x = -190 + i * 150;
            AddImage(hud.transform, values[i].Item1, new Vector2(x, 0), new Vector2(44, 44));
            var value = AddLabel(hud.transform, values[i].Item2, new Vector2(x + 30, 0), new Vector2(110, 40), 24, Cream);
            value.outlineColor = DeepWater;
            value.outlineWidth = 2;
        }
    }

    private static void AddWindow(Transform root)
    {
        var panel = AddImage(root, "ui/panel", new Vector2(0, -20), new Vector2(820, 500), ImageType.Sliced);
        var title = AddImage(panel.transform, "ui/title_bar", new Vector2(0, 230), new Vector2(520, 72), ImageType.Sliced);
        var heading = AddLabel(title.transform, "Brinewick", Vector2.Zero, new Vector2(500, 64), 40, Cream, HorizontalAlign.Center);
        heading.outlineColor = DeepWater;
        heading.outlineWidth = 3;
        // The title bar is 520 by 72, so this offset puts the badge near its top right corner, at
        // 260, 36.
        AddImage(title.transform, "ui/badge_new", new Vector2(250, 26), new Vector2(72, 36));

        for (var i = 0; i < Greetings.Length; i++)
        {
            // Rows are relative to the panel: y runs 140, 78, 16, -46, -108.
            var y = 140 - i * 62;
            AddImage(panel.transform, Greetings[i].Icon, new Vector2(-340, y), new Vector2(48, 48));
            AddLabel(panel.transform, Greetings[i].Text, new Vector2(-300, y), new Vector2(660, 48), 32, Navy);
        }

        var buttons = new[] { ("ui/button_confirm", "OK"), ("ui/button_plain", "Shop"), ("ui/button_cancel", "Close") };
        for (var i = 0; i < buttons.Length; i++)
        {
            // Buttons sit at x -220, 0 and 220; at 190 wide, they leave gaps of 30.
            var image = AddImage(panel.transform, buttons[i].Item1, new Vector2(-220 + i * 220, -190), new Vector2(190, 76), ImageType.Sliced);
            // The button goes on the image's own object, and the caption becomes that object's
            // child.
            image.gameObject.AddComponent<Button>();
            var text = AddLabel(image.transform, buttons[i].Item2, new Vector2(0, 4), new Vector2(180, 60), 30, Color.white, HorizontalAlign.Center);
            text.outlineColor = Color.black.WithAlpha(0.35f);
            text.outlineWidth = 2;
        }
    }

    private static Image AddImage(Transform parent, string picture, Vector2 position, Vector2 size,
        ImageType type = ImageType.Simple, Color? tint = null)
    {
        var image = new GameObject(picture).AddComponent<Image>();
        // Parenting without keeping the world position, then setting the local one, makes the
        // given point an offset from the parent.
        image.transform.SetParent(parent, worldPositionStays: false);
        image.transform.localPosition = new Vector3(position, 0);
        image.sprite = picture;
        image.type = type;
        image.size = size;
        // Without a tint the image gets white.
        image.color = tint ?? Color.white;
        return image;
    }

    // Labels are placed by their left edge (or centre) at the given point, vertically centred on it.
    private static Label AddLabel(Transform parent, string text, Vector2 position, Vector2 size, float fontSize, Color color,
        HorizontalAlign align = HorizontalAlign.Left)
    {
        var label = new GameObject("Label").AddComponent<Label>();
        label.transform.SetParent(parent, worldPositionStays: false);
        label.transform.localPosition = new Vector3(position, 0);
        // Any alignment but Center gets the left-edge pivot, so the box extends to the right of
        // the given point.
        label.pivot = align == HorizontalAlign.Center ? new Vector2(0.5f, 0.5f) : new Vector2(0, 0.5f);
        label.size = size;
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.horizontalAlign = align;
        label.verticalAlign = VerticalAlign.Middle;
        // Text stays on one line, so a longer string needs a wider box rather than a taller one.
        label.wrap = false;
        return label;
    }
}
