using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Runs a gallery scene on a store of its own, so nothing the scene saves reaches the player's saves. The store
/// and language in use come back when the scene goes, together with whatever else the scene's sandbox put aside.
/// </summary>
internal abstract class GallerySandbox : Component
{
    private IKeyValueStore? _previousStore;
    private (string Language, Font Font)? _previousLanguage;

    /// <summary>The face a scene shown in <paramref name="language"/> is drawn in.</summary>
    public static Font FontOf(string language) => language switch
    {
        "Japanese" => Font.Japanese,
        "ChineseSimplified" => Font.ChineseSimplified,
        "ChineseTraditional" => Font.ChineseTraditional,
        _ => Font.Korean,
    };

    /// <summary>Remembers the store its game uses and installs a fresh in-memory one in its place.</summary>
    protected void UseFreshStore()
    {
        _previousStore = Runtime.Store;
        Runtime.Store = new InMemoryKeyValueStore();
    }

    /// <summary>Remembers the language and face in use, so they come back when the scene goes.</summary>
    protected void RememberLanguage() => _previousLanguage ??= (UserInfo.m_szUserLanguage, UserInfo.m_CurrentFont);

    /// <summary>Shows the scene in <paramref name="language"/>, in that language's face, until the scene goes.</summary>
    protected void ShowIn(string language)
    {
        RememberLanguage();
        UserInfo.SetLanguage(language, FontOf(language));
    }

    /// <summary>Puts back what the sandbox put aside, after the player's store is back in use.</summary>
    protected abstract void RestoreState();

    protected sealed override void OnDestroy()
    {
        // Without a store before the scene there is nothing to put back.
        if (_previousStore is not null)
            Runtime.Store = _previousStore;
        if (_previousLanguage is var (language, font))
            UserInfo.SetLanguage(language, font);
        RestoreState();
    }
}
