namespace Brinewick.Game.Fish;

public sealed partial class UIBowlManagerContainer
{
    /// <summary>
    /// Marks the first piece of decoration <paramref name="decoIndex"/>: its zone's tab, the page's decoration tab
    /// and the decoration's button show the new mark.
    /// </summary>
    public void ShowDecoNewMarks(int decoIndex) => ShowDecoMarks(decoIndex, newMark: true);

    /// <summary>
    /// Marks decoration <paramref name="decoIndex"/> as ready to exhibit: its zone's tab, the page's decoration tab
    /// and the decoration's button show the notice mark.
    /// </summary>
    public void ShowDecoReadyMarks(int decoIndex) => ShowDecoMarks(decoIndex, newMark: false);

    private void ShowDecoMarks(int decoIndex, bool newMark)
    {
        if (!DecoCatalog.Contains(decoIndex))
            return;
        var zone = DecoCatalog.ZoneOf(decoIndex);
        (newMark ? g_TabNewImage : g_TabNoticeImage)[zone]?.SetActive(true);
        if (_uiBowlManager[zone] is not { } page)
            return;
        (newMark ? page.g_TabNewImage : page.g_TabNoticeImage)[0]?.SetActive(true);
        if (page._uiDecoList?._uiDecoSelect[decoIndex] is { } button)
            (newMark ? button.g_NewImage : button.g_NoticeImage)?.SetActive(true);
    }
}
