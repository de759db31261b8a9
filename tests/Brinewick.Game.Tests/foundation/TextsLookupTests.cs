/*
 * Checks the text a player gets from Cs_Localization_UITEXT.GetGameText for a number, a language
 * and up to three values. Most tests go through TextIn, which sets the static
 * UserInfo.m_szUserLanguage and then does the lookup. That language stays set afterwards, so the
 * class remembers the earlier one and puts it back in Dispose. The tests cover numbers without
 * text, unknown languages, the insertion of values, the memory a lookup allocates, and a long list
 * of exact wordings.
 */
using Brinewick.Game.Foundation;
namespace Brinewick.Game.Tests.Foundation;

/// <summary>
/// xUnit creates a new instance for each test case and disposes it when the case ends, so the
/// language is saved and restored around each row of a theory, not once for the class.
/// </summary>
public sealed class TextsLookupTests : IDisposable
{
    /// <summary>
    /// These are the names under which each language gets its own column.
    /// EachLanguageIsServedFromItsOwnColumn compares its results by position, so changing the order
    /// here means changing the order of its expected texts too.
    /// </summary>
    private static readonly string[] LanguageNames = ["Korean", "Japanese", "ChineseSimplified", "ChineseTraditional", "English"];

    /// <summary>
    /// Read while the instance is being built, before the test body can call TextIn and overwrite
    /// the setting.
    /// </summary>
    private readonly string languageBefore = UserInfo.m_szUserLanguage;

    public void Dispose()
    {
        // Runs after a failed assertion as well, so a failing case does not leave its language
        // behind for tests that read the same static.
        UserInfo.m_szUserLanguage = languageBefore;
    }

    /// <summary>
    /// Looks up a text in the given language. The setting is not restored on return: later direct
    /// calls to GetGameText in the same test still use this language, and
    /// LookupsAllocateNothingButTheResult depends on that. Values left out are passed as empty
    /// strings, so a text that has a slot for one shows nothing in its place.
    /// </summary>
    private static string TextIn(string language, int number, string value01 = "", string value02 = "", string value03 = "")
    {
        // Has to come before the lookup, which takes no language argument and reads this setting
        // instead.
        UserInfo.m_szUserLanguage = language;
        return Cs_Localization_UITEXT.GetGameText(number, value01, value02, value03);
    }

    /// <summary>
    /// The numbers sit at the edges of the table: below its first number, in its declared gaps
    /// (358, 600, 930), past the dense block (947), directly beside numbers that do have text (2361
    /// and 2364 around 2362 and 2363, 2989 after 2988), and at both ends of the int range. None of
    /// them may throw, so a caller can pass a number without checking it first.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(358)]
    [InlineData(600)]
    [InlineData(930)]
    [InlineData(947)]
    [InlineData(2361)]
    [InlineData(2364)]
    [InlineData(2989)]
    [InlineData(3000)]
    [InlineData(int.MaxValue)]
    public void NumbersWithoutTextYieldEmptyInEveryLanguage(int number)
    {
        foreach (string language in LanguageNames)
        {
            // Values are passed although there is no text to hold them, so a lookup that returned
            // or appended its values for an unknown number would fail here.
            Assert.Equal("", TextIn(language, number, "1", "2", "3"));
        }

        // Outside the loop because HasText takes only the number; callers that want to tell a
        // missing text from an empty result can ask it.
        Assert.False(Cs_Localization_UITEXT.HasText(number));
    }

    /// <summary>
    /// Covers a language the game has no column for, a known name in the wrong case, a name that is
    /// only part of two known ones, and no name at all. Since "korean" must give English, names are
    /// matched with their case and not loosely.
    /// </summary>
    [Theory]
    [InlineData("French")]
    [InlineData("korean")]
    [InlineData("Chinese")]
    [InlineData("")]
    [InlineData(null)]
    public void OtherLanguageNamesAreServedInEnglish(string? language)
    {
        // The exclamation mark only quiets the nullable warning: in the last row a real null
        // reaches the setting. Text 57 has a slot and 139 has none, so the fallback to English is
        // checked both with and without a value to insert.
        Assert.Equal("Today's Visitors: 12", TextIn(language!, 57, "12"));
        Assert.Equal("Not Enough Gold", TextIn(language!, 139));
    }

    [Fact]
    public void EachLanguageIsServedFromItsOwnColumn()
    {
        // The projection changes the language as a side effect, which works because each lookup
        // follows its own change at once. ToList fixes the five results before they are compared.
        var texts = LanguageNames.Select(language => TextIn(language, 139)).ToList();

        // The two Chinese texts differ in a single character, 币 against 幣, so this also catches
        // those two columns being swapped.
        Assert.Equal(["골드가 부족합니다", "ゴールドが足りません", "金币不足", "金幣不足", "Not Enough Gold"], texts);
    }

    [Fact]
    public void ValuesAreInsertedUnchanged()
    {
        // The first value looks like a slot itself. It must come out as typed: if the result were
        // scanned again, the text would read "On Display: 1,200 (Owned: 1,200)". The comma in the
        // second value shows that values are taken as finished text and not reformatted as
        // numbers.
        Assert.Equal("On Display: {value02} (Owned: 1,200)", TextIn("English", 149, "{value02}", "1,200"));
        // A null value is treated like an empty one: the fixed part of the text remains, with its
        // trailing space, and nothing is thrown.
        Assert.Equal("Today's Visitors: ", TextIn("English", 57, null!));
        // Text 139 has no slots, so values passed with it are dropped and not appended.
        Assert.Equal("Not Enough Gold", TextIn("English", 139, "ignored", "ignored", "ignored"));
    }

    /// <summary>
    /// Compares bytes allocated and not time, so the result does not depend on how fast the machine
    /// is. A text without slots may cost nothing, and a text with values may cost only the one
    /// string it returns.
    /// </summary>
    [Fact]
    public void LookupsAllocateNothingButTheResult()
    {
        // Sets Korean for the direct calls below and makes sure the table has been used once, so
        // that the cost of first use is not measured as part of a lookup.
        TextIn("Korean", 149, "1", "3");
        // A string's size in memory depends on the runtime, so it is measured, not written down.
        // The sample is the finished Korean text for the values 1 and 3, fifteen characters long,
        // and a new string of that length costs what the result should cost. If the Korean wording
        // of 149 changes its length, this sample must change with it.
        long expected = Allocated(() => new string('x', "전시 : 1 (보유 : 3)".Length));

        // Calls GetGameText directly, not through TextIn, so that only the lookup is measured. The
        // lambda captures nothing, and its delegate exists before Allocated starts counting.
        long plain = Allocated(() => Cs_Localization_UITEXT.GetGameText(139, "", "", ""));
        long withValues = Allocated(() => Cs_Localization_UITEXT.GetGameText(149, "1", "3", ""));

        // Zero is only possible if the lookup hands back a string that already exists, without
        // copying or rebuilding it.
        Assert.Equal(0, plain);
        // Equality leaves no room for helpers: an argument array, a builder or an intermediate
        // string would each add bytes to the result string and make the totals differ.
        Assert.Equal(expected, withValues);
    }

    /// <summary>
    /// Returns the bytes that one call of lookup allocates on the current thread. The call must do
    /// all its work on this thread, because allocations on other threads are not counted; for the
    /// same reason, tests running elsewhere do not disturb the figure.
    /// </summary>
    private static long Allocated(Func<string> lookup)
    {
        // An unmeasured first call, so that one-time work such as filling static fields or caches
        // is done before counting begins.
        lookup();
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The result is discarded; only the difference between the counter before and after this
        // call matters.
        lookup();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    // The fixed English and Korean wordings, with the values placed where the game places them.
    public static TheoryData<string, int, string, string, string> QuotedWording => new()
    {
        { "English", 4, "1", "", "Remaining resets : 1" },
        { "English", 30, "2", "", "Freshwater Tank (Lv.2)" },
        { "English", 31, "3", "8", "Can Display: 3/8 Fish" },
        { "English", 32, "2", "", "Obtained : 2" },
        { "English", 33, "1200", "", "Generation Time: 1200 sec" },
        { "English", 37, "2", "", "Rank 2 or Higher" },
        { "English", 38, "1", "", "Saltwater Tank (Lv.1)" },
        { "English", 57, "12", "", "Today's Visitors: 12" },
        { "English", 116, "2", "", "Lv.2 Wallpaper" },
        { "English", 117, "3", "", "Lv.3 Floor" },
        { "English", 133, "6", "", "- Freshwater bait for Grade 6 fish" },
        { "English", 135, "5", "", "- Freshwater bait for Grade 5 fish and below" },
        { "English", 136, "4", "", "- Saltwater bait for Grade 4 fish and below" },
        { "English", 149, "1", "3", "On Display: 1 (Owned: 3)" },
        { "English", 232, "7", "", "※ Vacations Left This Month: 7" },
        { "English", 243, "Magician Lulu", "", "Invite Magician Lulu\nand open right away?" },
        { "English", 320, "38", "", "(38)" },
        { "English", 421, "1", "", "Deepsea tank (Lv.1)" },
        { "English", 423, "6", "", "- Deepsea bait for fish Grade 6 and below" },
        { "English", 502, "20", "", "Trash Drop Chance -20%" },
        { "English", 503, "7", "", "Heart Chance +7%" },
        { "English", 504, "3", "", "Tip Chance +3%" },
        { "English", 508, "3", "", "3 Days Left" },
        { "English", 509, "7", "", "Available in 7 Days" },
        { "English", 513, "1", "2", "1 (Owned 2)" },
        { "English", 2363, "315", "", "Management must be at least 315 or above" },
        { "English", 2383, "2", "", "I think there needs to be at least 2 staff or above" },
        { "Korean", 37, "2", "", "2 Rank 이상" },
        { "Korean", 57, "12", "", "오늘 방문 손님 : 12명" },
        { "Korean", 2362, "", "", "어장 관리에 좀 더 신경 써주세요" },
        { "Korean", 2363, "315", "", "관리도가 못해도 315 이상은 돼야 할 것 같네요" },
        { "Korean", 2382, "", "", "일손이 모자라진 않던가요?" },
        { "Korean", 2383, "3", "", "알바생이 적어도 3명은 돼야 할 것 같네요" },
        { "Korean", 2402, "", "", "여기가 아쿠아리움인지 돼지우리인지 모르겠어요.." },
        { "Korean", 2403, "", "", "청결도가 0이상은 돼야 겠는걸요" },
        { "Korean", 2888, "", "", "해제하기" },
        { "Korean", 2988, "", "", "날치" },
        { "English", 3, "", "", "Employ Staff" },
        { "English", 11, "", "", "Daily wage" },
        { "English", 14, "", "", " Year(s)" },
        { "English", 18, "", "", "Ticket Booth" },
        { "English", 21, "", "", "Assign" },
        { "English", 25, "", "", "Janitor" },
        { "English", 28, "", "", "Fire" },
        { "English", 29, "", "", "Tank Management" },
        { "English", 40, "", "", "Convenience Store" },
        { "English", 44, "", "", "[Weekend]" },
        { "English", 46, "", "", "[Festival]" },
        { "English", 48, "", "", "[Invest]" },
        { "English", 49, "", "", "Receive an investment evaluation from investors" },
        { "English", 50, "", "", "Daily settlement" },
        { "English", 54, "", "", "Rental fee" },
        { "English", 56, "", "", "Net profit" },
        { "English", 58, "", "", "OK" },
        { "English", 59, "", "", "Cancel" },
        { "English", 65, "", "", "Fishing Success!" },
        { "English", 70, "", "", "Saltwater Tank Open!" },
        { "English", 72, "", "", "Investment Secured!" },
        { "English", 84, "", "", "Hospital" },
        { "English", 89, "", "", "On vacation" },
        { "English", 93, "", "", "Yeah... I'm done with this exhausting exam life" },
        { "English", 94, "", "", "Gold" },
        { "English", 95, "", "", "Pearl" },
        { "English", 96, "", "", "Heart" },
        { "English", 101, "", "", "Open Aquarium" },
        { "English", 113, "", "", "Tutorial Complete!" },
        { "English", 118, "", "", "Decreases the chance of low-grade fish appearing" },
        { "English", 119, "", "", "Increases the chance of experienced staff applying" },
        { "English", 120, "", "", "Increases Max Cleanliness Points\n(Cleanliness: Heart Chance / Investment Success Rate Up)" },
        { "English", 121, "", "", "Paste bait" },
        { "English", 122, "", "", "Ant" },
        { "English", 123, "", "", "Worm" },
        { "English", 124, "", "", "Pupa" },
        { "English", 125, "", "", "Crab Chips" },
        { "English", 126, "", "", "Anchovy" },
        { "English", 127, "", "", "Shrimp" },
        { "English", 128, "", "", "Scallop" },
        { "English", 129, "", "", "Hariboo" },
        { "English", 130, "", "", "Fish-bun" },
        { "English", 131, "", "", "Squid" },
        { "English", 132, "", "", "Golden-Carp" },
        { "English", 134, "", "", "- Increases the chance of catching Special Fish" },
        { "English", 137, "", "", "Cannot Upgrade Any Further" },
        { "English", 138, "", "", "Your Rank is too low.\nSecure an investment first." },
        { "English", 139, "", "", "Not Enough Gold" },
        { "English", 140, "", "", "Not Enough Pearls" },
        { "English", 141, "", "", "Expand Tank" },
        { "English", 142, "", "", "Pearl Mogul" },
        { "English", 143, "", "", "Pearl Maker" },
        { "English", 144, "", "", "Increases Max Fish on Display" },
        { "English", 145, "", "", "More Pearls from Shells" },
        { "English", 146, "", "", "Shorter Pearl Cooldown\nfrom Shells" },
        { "English", 147, "", "", "Unavailable while fishing" },
        { "English", 148, "", "", "The tank is full\nPlease expand it" },
        { "English", 150, "", "", "Requirements Not Met" },
        { "English", 151, "", "", "The fish tank is too small" },
        { "English", 152, "", "", "Not Enough Bait" },
        { "English", 153, "", "", "Too tired... Not enough Heart" },
        { "English", 154, "", "", "Unavailable During Tutorial" },
        { "English", 155, "", "", "Not Enough Space in the Staff Room" },
        { "English", 156, "", "", "Ticketing" },
        { "English", 157, "", "", "Cleaning" },
        { "English", 158, "", "", "Promoting" },
        { "English", 159, "", "", "Do you want to expand the staff room?" },
        { "English", 160, "", "", "Investment Evaluation" },
        { "English", 161, "", "", "Public Holiday" },
        { "English", 163, "", "", "Saturday" },
        { "English", 165, "", "", "Sunday" },
        { "English", 167, "", "", "Weekday" },
        { "English", 168, "", "", "Let's Do Our Best Today!" },
        { "English", 169, "", "", "A nice sense of space" },
        { "English", 170, "", "", "Nice and quiet, perfect for studying" },
        { "English", 171, "", "", "It was nice and peaceful" },
        { "English", 172, "", "", "So many fascinating fish!" },
        { "English", 176, "", "", "There's a reason why this place is popular" },
        { "English", 177, "", "", "I loved how clean it was" },
        { "English", 178, "", "", "Very nice!" },
        { "English", 198, "", "", "I'm definitely coming back" },
        { "English", 199, "", "", "All the fish were lame" },
        { "English", 203, "", "", "There wasn't much to see" },
        { "English", 204, "", "", "Way too crowded…" },
        { "English", 205, "", "", "The Staff was rude" },
        { "English", 206, "", "", "It was way too dirty here" },
        { "English", 227, "", "", "Today, investors will come in\nto do an investment evaluation!\nWould you like to close down for a day \nand proceed with the evaluation?" },
        { "English", 228, "", "", "※ Unlimited on weekends and holidays" },
        { "English", 229, "", "", "It's festival day!\nInvite a celebrity to the park for a show\nThe crowd is sure to grow!" },
        { "English", 230, "", "", "Today is Saturday.\nWould you like to open right away?" },
        { "English", 233, "", "", "Today's a weekday.\nWould you like to open right away?" },
        { "English", 234, "", "", "The Small Hospital takes 1 day for recovery\nDo you want to check in?" },
        { "English", 235, "", "", "The Large Hospital allows immediate discharge\nDo you want to check in?" },
        { "English", 236, "", "", "Ticket revenue is too low" },
        { "English", 237, "", "", "This is worth investing in!" },
        { "English", 238, "", "", "You need to hire more staff" },
        { "English", 239, "", "", "The staff service is excellent" },
        { "English", 240, "", "", "Cleanliness should be your top priority" },
        { "English", 241, "", "", "I like how clean it is" },
        { "English", 242, "", "", "[No Celebrity Selected]\nOpen anyway?" },
        { "English", 244, "", "", "Burger Joint" },
        { "English", 245, "", "", "Ice cream Truck" },
        { "English", 246, "", "", "Balloon Store" },
        { "English", 247, "", "", "Hat Store" },
        { "English", 248, "", "", "Gift Shop" },
        { "English", 249, "", "", "Aquatic Plant [S]" },
        { "English", 250, "", "", "Aquatic Plant [M]" },
        { "English", 251, "", "", "Stone" },
        { "English", 252, "", "", "Huge Rock" },
        { "English", 253, "", "", "Aquatic Plant [L]" },
        { "English", 254, "", "", "Moai statue" },
        { "English", 255, "", "", "Sea mustard" },
        { "English", 256, "", "", "Yellow Coral" },
        { "English", 257, "", "", "Rock" },
        { "English", 258, "", "", "Coral" },
        { "English", 259, "", "", "Pink Coral" },
        { "English", 260, "", "", "Tunnel Rock" },
        { "English", 261, "", "", "Seaweed" },
        { "English", 262, "", "", "Fishing rod" },
        { "English", 263, "", "", "Hiring Experienced Staff" },
        { "English", 264, "", "", "Expand Trash Bin" },
        { "English", 265, "", "", "Minnow" },
        { "English", 266, "", "", "Goldfish" },
        { "English", 267, "", "", "Guppy" },
        { "English", 268, "", "", "Koi" },
        { "English", 269, "", "", "Catfish" },
        { "English", 270, "", "", "Crayfish" },
        { "English", 271, "", "", "Kkoji" },
        { "English", 272, "", "", "Bass" },
        { "English", 273, "", "", "Snakehead" },
        { "English", 274, "", "", "Mandarin fish" },
        { "English", 275, "", "", "Stickleback" },
        { "English", 276, "", "", "Salmon" },
        { "English", 277, "", "", "Eel" },
        { "English", 278, "", "", "Red-eared slider" },
        { "English", 279, "", "", "Bluegill" },
        { "English", 280, "", "", "Kissing gourami" },
        { "English", 281, "", "", "Round-tailed paradise fish" },
        { "English", 282, "", "", "Betta" },
        { "English", 283, "", "", "Piranha" },
        { "English", 284, "", "", "Korean bullhead" },
        { "English", 285, "", "", "Arowana" },
        { "English", 286, "", "", "Sturgeon" },
        { "English", 287, "", "", "Anchovy" },
        { "English", 288, "", "", "Shad" },
        { "English", 289, "", "", "Archer fish" },
        { "English", 290, "", "", "Mackerel" },
        { "English", 291, "", "", "Pufferfish" },
        { "English", 292, "", "", "Sumatra" },
        { "English", 293, "", "", "Rockfish" },
        { "English", 294, "", "", "Halibut" },
        { "English", 295, "", "", "Red seabream" },
        { "English", 296, "", "", "Sea horse" },
        { "English", 297, "", "", "Tuna" },
        { "English", 298, "", "", "Rock bream" },
        { "English", 299, "", "", "Jellyfish" },
        { "English", 300, "", "", "Marlin" },
        { "English", 301, "", "", "Sunfish" },
        { "English", 302, "", "", "Blue Tang" },
        { "English", 303, "", "", "Sea turtle" },
        { "English", 304, "", "", "Clownfish" },
        { "English", 305, "", "", "Pennant coralfish" },
        { "English", 306, "", "", "Sailfish" },
        { "English", 307, "", "", "Mako Shark" },
        { "English", 308, "", "", "You’ve used up all your vacation days this month" },
        { "English", 309, "", "", "Investment Evaluation in Progress" },
        { "English", 310, "", "", "Checking Aquarium Management Status" },
        { "English", 311, "", "", "Checking customer satisfaction" },
        { "English", 312, "", "", "Checking account balance" },
        { "English", 313, "", "", "Checking Revenue" },
        { "English", 314, "", "", "Already Ticketing" },
        { "English", 315, "", "", "Already Cleaning" },
        { "English", 321, "", "", "Jacob" },
        { "English", 322, "", "", "Sophia" },
        { "English", 323, "", "", "Noah" },
        { "English", 324, "", "", "Joy" },
        { "English", 325, "", "", "Leo" },
        { "English", 326, "", "", "Mina" },
        { "English", 327, "", "", "Daniel" },
        { "English", 328, "", "", "Sol" },
        { "English", 329, "", "", "Liam" },
        { "English", 330, "", "", "Emily" },
        { "English", 331, "", "", "Andrew" },
        { "English", 332, "", "", "Chloe" },
        { "English", 333, "", "", "James" },
        { "English", 334, "", "", "Lisa" },
        { "English", 335, "", "", "David" },
        { "English", 336, "", "", "Jessy" },
        { "English", 337, "", "", "Logan" },
        { "English", 338, "", "", "Emma" },
        { "English", 339, "", "", "Harry" },
        { "English", 340, "", "", "Suzi" },
        { "English", 341, "", "", "Eric" },
        { "English", 342, "", "", "Lily" },
        { "English", 343, "", "", "Sam" },
        { "English", 344, "", "", "Ava" },
        { "English", 345, "", "", "Ethan" },
        { "English", 346, "", "", "Natalie" },
        { "English", 347, "", "", "John" },
        { "English", 348, "", "", "Anna" },
        { "English", 349, "", "", "Minho" },
        { "English", 350, "", "", "Sarah" },
        { "English", 351, "", "", "Great view!\nCan you take a photo of me?" },
        { "English", 352, "", "", "Sorry" },
        { "English", 353, "", "", "Great" },
        { "English", 354, "", "", "Thank you!!" },
        { "English", 355, "", "", "Image saved" },
        { "English", 357, "", "", "Cannot be changed while open" },
        { "English", 360, "", "", "I'm a streamer from Aqua TV\nMay I broadcast here?" },
        { "English", 361, "", "", "I am a big fan of Aqua TV!" },
        { "English", 362, "", "", "No" },
        { "English", 363, "", "", "I found a wallet on the floor" },
        { "English", 364, "", "", "Take it" },
        { "English", 365, "", "", "Keep it" },
        { "English", 371, "", "", "Did you see my wallet?" },
        { "English", 373, "", "", "Subscribe and Like Please ^^" },
        { "English", 381, "", "", "Mueller's pearlside" },
        { "English", 382, "", "", "Bathynomus" },
        { "English", 383, "", "", "Barreleye" },
        { "English", 384, "", "", "Tripod fish" },
        { "English", 385, "", "", "Snailfish" },
        { "English", 386, "", "", "Cookiecutter shark" },
        { "English", 387, "", "", "Blobfish" },
        { "English", 388, "", "", "Alfonsino" },
        { "English", 389, "", "", "Dumbo Octopus" },
        { "English", 390, "", "", "Nautilus" },
        { "English", 391, "", "", "Coelacanth" },
        { "English", 392, "", "", "Stoplight loosejaw" },
        { "English", 393, "", "", "Scaly-foot gastropod" },
        { "English", 394, "", "", "Fangtooth" },
        { "English", 395, "", "", "Silver chimaera" },
        { "English", 396, "", "", "Rhinochimaeridae" },
        { "English", 397, "", "", "Oxynotus" },
        { "English", 398, "", "", "Football fish" },
        { "English", 399, "", "", "Goblin shark" },
        { "English", 400, "", "", "Naked sea butterfly" },
        { "English", 401, "", "", "Sea toad" },
        { "English", 402, "", "", "hatchetfish" },
        { "English", 403, "", "", "Viperfish" },
        { "English", 404, "", "", "Atolla jellyfish" },
        { "English", 405, "", "", "Deep-sea Rock" },
        { "English", 406, "", "", "White coral" },
        { "English", 407, "", "", "Venus flower basket" },
        { "English", 408, "", "", "Ping-pong tree sponge" },
        { "English", 409, "", "", "Huge Deep-sea Rock" },
        { "English", 410, "", "", "Old Treasure Chest" },
        { "English", 411, "", "", "Plankton" },
        { "English", 412, "", "", "Cheese bite" },
        { "English", 413, "", "", "Hermit crab" },
        { "English", 414, "", "", "Honey bee" },
        { "English", 415, "", "", "Lure" },
        { "English", 416, "", "", "Jelly worm" },
        { "English", 422, "", "", "Deepsea tank open!" },
        { "English", 424, "", "", "Wow, I am impressed." },
        { "English", 425, "", "", "Congratulations.\nYou've successfully raised series-C investment." },
        { "English", 426, "", "", "From this moment on,\nyou are officially the world's best aquarium CEO" },
        { "English", 427, "", "", "I'm sure you won't be needing our help from now on," },
        { "English", 428, "", "", "but we hope you keep up the great work!" },
        { "English", 437, "", "", "Friendliness Points" },
        { "English", 439, "", "", "Service Training" },
        { "English", 440, "", "", "Premium Reel" },
        { "English", 441, "", "", "Deodorizing Spray" },
        { "English", 442, "", "", "Max Friendliness Points Increased\n(Friendliness Points: Increases Tip Chance)" },
        { "English", 443, "", "", "Fishing Speed Increased" },
        { "English", 444, "", "", "Trash Decay Speed Reduced" },
        { "English", 445, "", "", "Catch a Fish" },
        { "English", 446, "", "", "Display a Fish" },
        { "English", 447, "", "", "Open the Aquarium" },
        { "English", 448, "", "", "Tap to Collect Tickets" },
        { "English", 449, "", "", "Hire a Worker" },
        { "English", 450, "", "", "Assign a Ticket Worker" },
        { "English", 451, "", "", "Pick Up Trash" },
        { "English", 452, "", "", "Place an Aquatic Plant\nin the Tank" },
        { "English", 453, "", "", "Reach Rank 2" },
        { "English", 454, "", "", "Upgrade Tank Size" },
        { "English", 455, "", "", "Assign a Cleaning Worker" },
        { "English", 456, "", "", "Buy Wallpaper" },
        { "English", 457, "", "", "Collect Hearts from Guests" },
        { "English", 458, "", "", "Buy a Trash Bin" },
        { "English", 459, "", "", "Reach Rank 3" },
        { "English", 460, "", "", "Catch a Special Fish" },
        { "English", 461, "", "", "Collect Tips from Guests" },
        { "English", 462, "", "", "Assign a Promotion Worker" },
        { "English", 463, "", "", "Open a Shop in the Park" },
        { "English", 464, "", "", "Assign 2 Ticket Workers" },
        { "English", 465, "", "", "Reach Rank 5" },
        { "English", 466, "", "", "Claim Reward" },
        { "English", 467, "", "", "I Lost My Child!" },
        { "English", 468, "", "", "Ignore" },
        { "English", 469, "", "", "Help" },
        { "English", 470, "", "", "My Girlfriend Is Missing!" },
        { "English", 471, "", "", "My Boyfriend Is Missing!" },
        { "English", 472, "", "", "What's Wrong with That Fish?" },
        { "English", 473, "", "", "Kick Out" },
        { "English", 474, "", "", "Check It" },
        { "English", 475, "", "", "Where Is the Restroom?" },
        { "English", 476, "", "", "No Idea" },
        { "English", 477, "", "", "Guide" },
        { "English", 478, "", "", "It Smells Weird Here" },
        { "English", 479, "", "", "Your Staff Was Rude" },
        { "English", 480, "", "", "Apologize" },
        { "English", 481, "", "", "This Place Is So Romantic" },
        { "English", 482, "", "", "No Response" },
        { "English", 483, "", "", "Thanks" },
        { "English", 484, "", "", "We Just Broke Up..." },
        { "English", 485, "", "", "Comfort" },
        { "English", 486, "", "", "I Lost My Ticket" },
        { "English", 487, "", "", "Reissue" },
        { "English", 488, "", "", "I'm Lost" },
        { "English", 489, "", "", "Leave" },
        { "English", 490, "", "", "I Lost My Shoe" },
        { "English", 491, "", "", "I Found Some Money" },
        { "English", 492, "", "", "It's a Sunny Day Today" },
        { "English", 493, "", "", "Rain Is Expected Today" },
        { "English", 498, "", "", "Trash Bin" },
        { "English", 499, "", "", "Bench" },
        { "English", 500, "", "", "Potted Monstera" },
        { "English", 501, "", "", "Mini Cactus" },
        { "English", 505, "", "", "Reset Available" },
        { "English", 506, "", "", "Available Now" },
        { "English", 510, "", "", "Purchase was not reset\nPlease try again later" },
        { "English", 511, "", "", "Product is not ready\nPlease try again later" },
        { "English", 512, "", "", "Purchase Complet!" },
        { "English", 514, "", "", "Pearl Shell" },
        { "English", 516, "", "", "Display the Pearl Shell first" },
        { "English", 518, "", "", "The language is already applied" },
        { "English", 522, "", "", "Invalid coupon code" },
        { "English", 523, "", "", "Invalid coupon" },
        { "English", 931, "", "", "Let's start over" },
        { "English", 2362, "", "", "Please pay more attention to the fish tank" },
        { "English", 2382, "", "", "Don’t you need more staff?" },
        { "English", 2402, "", "", "Not sure if this is an aquarium or a dump" },
        { "English", 2403, "", "", "You need at least 0 or more cleanliness points" },
        { "English", 2888, "", "", "Unassign" },
        { "English", 2988, "", "", "Flyingfish" },
    };

    /// <summary>
    /// Each row gives a language, a number, two values and the finished text. Row 31 with the
    /// values 3 and 8 must give "Can Display: 3/8 Fish". Where both values are empty, any digits in
    /// the expected text belong to the wording itself, as the 0 in 2403 does. A deliberate change
    /// to an English or Korean wording in the table therefore needs the same change in its row.
    /// </summary>
    [Theory]
    [MemberData(nameof(QuotedWording))]
    public void QuotedWordingIsServedExactly(string language, int number, string value01, string value02, string expected)
    {
        // The comparison is exact, so case, line breaks and spaces count, including the space that
        // opens text 14 and the one before the line break in text 227. Curly and straight
        // apostrophes differ too: 308 uses one and 427 the other. The third value is left at its
        // empty default, since no row needs it.
        Assert.Equal(expected, TextIn(language, number, value01, value02));
    }
}
