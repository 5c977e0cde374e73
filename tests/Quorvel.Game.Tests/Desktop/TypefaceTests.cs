/*
 * Checks that kerning pulls leaning pairs together, in Latin and Cyrillic, and is exactly zero for
 * H beside H and for A beside a Chinese character.
 */
using Quorvel.Desktop;

namespace Quorvel.Game.Tests;

public class TypefaceTests
{
    [Theory]
    [InlineData('A', 'V', -0.15f, -0.03f)]
    [InlineData('T', 'o', -0.15f, -0.03f)]
    [InlineData('Г', 'о', -0.2f, -0.03f)]
    [InlineData('H', 'H', 0, 0)]
    [InlineData('A', '水', 0, 0)]
    public void LettersThatLeanApartAreDrawnTogether(char left, char right, float least, float most) =>
        Assert.InRange(InterFont.Shared.Kerning(left, right), least, most);
}
