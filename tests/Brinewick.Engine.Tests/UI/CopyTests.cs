/*
 * Checks that instantiating a row template gives copies that stand on their own, in click handlers
 * as well as in label text. The template is built and hidden, copied twice, and just one copy is
 * tapped.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Engine.Tests.UI;

public class CopyTests
{
    /// <summary>A row template with a button whose handler belongs to a component of the row itself.</summary>
    private sealed class RowCounter : Component
    {
        public int clicks;

        public void Count() => clicks++;
    }

    [Fact]
    public void Copies_of_a_row_template_click_their_own_handler_and_lay_out_their_own_text()
    {
        using var rig = new CanvasRig();
        var (button, image) = rig.AddButton("row", width: 200, height: 50);
        var counter = image.gameObject.AddComponent<RowCounter>();
        button.onClick += counter.Count;
        var label = rig.Add<Label>("caption", image.transform, width: 200, height: 50);
        label.text = "template";
        label.fontSize = 20;
        // Hidden before copying, so the template neither draws nor takes the tap. The copies start
        // inactive too and are switched on below.
        image.gameObject.SetActive(false);

        var first = GameObject.Instantiate(image.gameObject, rig.CanvasObject.transform);
        var second = GameObject.Instantiate(image.gameObject, rig.CanvasObject.transform);
        // Rows 50 high at 100 and -100 do not overlap, so the tap can hit the second one only.
        first.transform.localPosition = new(0, 100, 0);
        second.transform.localPosition = new(0, -100, 0);
        first.SetActive(true);
        second.SetActive(true);
        first.GetComponentInChildren<Label>()!.text = "first";
        second.GetComponentInChildren<Label>()!.text = "second";

        rig.Tap(0, -100);

        Assert.Equal((0, 0, 1), (counter.clicks, first.GetComponent<RowCounter>()!.clicks, second.GetComponent<RowCounter>()!.clicks));
        // Image commands carry no text, so the filter leaves the label commands, in draw order.
        var texts = rig.Draw().ToArray().Where(c => c.Text is not null).Select(c => c.Text);
        Assert.Equal(["first", "second"], texts);
    }
}
