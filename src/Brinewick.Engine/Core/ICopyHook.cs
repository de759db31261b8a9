namespace Brinewick.Engine.Core;

/// <summary>
/// Lets a component finish its own copy when its object is instantiated: called on the copy after every field
/// of the whole copied tree is set and before any Awake runs.
/// </summary>
public interface ICopyHook
{
    /// <param name="original">The template component this one was copied from.</param>
    /// <param name="map">Finds the copy of any object of the template's tree.</param>
    void OnCopied(Component original, CopyMap map);
}
