using System.Reflection;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Foundation;

public sealed class TextIdsTests
{
    // A named number that points at a gap in the table would show an empty label or toast.
    [Fact]
    public void Every_named_text_is_a_line_of_the_table()
    {
        var missing = typeof(TextIds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (field.Name, Number: (int)field.GetRawConstantValue()!))
            .Where(text => !Cs_Localization_UITEXT.HasText(text.Number));

        Assert.Empty(missing);
    }
}
