using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Foundation;

public sealed class UserInfoTests
{
    [Fact]
    public void Instance_makes_one_keep_alive_object_and_later_copies_remove_themselves()
    {
        using var host = new HeadlessHost();
        using var log = new LogLines();

        var first = UserInfo.Instance!;
        var copy = new GameObject("UserInfo copy").AddComponent<UserInfo>();
        // The surplus copy is gone only after a frame, so its state is checked after this step.
        host.Step();

        Assert.Equal(nameof(UserInfo), first.gameObject.name);
        Assert.Same(first, UserInfo.Instance);
        Assert.False(copy.IsAlive);
        Assert.Equal(["A singleton already exists! Destroying new one."], log.Lines);
        Assert.Single(Component.FindObjectsOfType<UserInfo>());
    }

    [Fact]
    public void Once_the_run_ends_Instance_is_null_with_a_warning_and_a_new_run_gets_one_again()
    {
        var host = new HeadlessHost();
        _ = UserInfo.Instance;
        host.Dispose();

        using (var log = new LogLines())
        {
            // Asking after the run has ended must not create an object; it returns null and logs
            // one warning.
            Assert.Null(UserInfo.Instance);
            Assert.Equal(["UserInfo applicationIsQuitting"], log.Lines);
        }

        using var next = new HeadlessHost();
        Assert.NotNull(UserInfo.Instance);
    }

    [Fact]
    public void Setting_the_same_language_again_tells_no_label()
    {
        // From a known language: an earlier test may have left Korean set already.
        UserInfo.SetLanguage("English", Font.Korean);
        var told = 0;
        void Count() => told++;
        UserInfo.languageChanged += Count;
        try
        {
            UserInfo.SetLanguage("Korean", Font.Korean);
            UserInfo.SetLanguage("Korean", Font.Korean);
            UserInfo.SetLanguage("Korean", Font.Japanese);

            // Two calls out of three count: English to Korean, then the change of font alone. The
            // identical repeat in between is silent.
            Assert.Equal(2, told);
        }
        finally
        {
            // A handler left on the static event would go on counting changes made by later tests.
            UserInfo.languageChanged -= Count;
            UserInfo.SetLanguage("English", Font.Korean);
        }
    }
}
