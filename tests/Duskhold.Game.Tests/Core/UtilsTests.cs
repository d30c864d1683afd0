/*
 * Checks the helpers in Utils for stripping tags, crossing lines with circles, lines and planes,
 * and timing effects. The geometry is worked out on small whole numbers that can be followed by
 * hand.
 */
namespace Duskhold.Game.Tests;

public sealed class UtilsTests
{
    /// <summary>
    /// A "&lt;" before a space or a digit, or at the end, is plain text and stays. A tag that is
    /// opened but never closed is cut off to the end.
    /// </summary>
    [Theory]
    [InlineData("a<b>c</b>d", "acd")]
    [InlineData("1 < 2 <3 x<", "1 < 2 <3 x<")]
    [InlineData("a<color=red", "a")]
    public void OnlyRealTagsAreStripped(string text, string pure)
    {
        using var run = new Run();

        Assert.Equal(pure, Utils.GetPureString(text).ToString());
    }

    [Theory]
    [InlineData(-5, 5, 0, true, -2, 2)]
    [InlineData(1, 5, 0, true, 0, 2)]
    [InlineData(-1, 1, 0, true, 0, 0)]
    [InlineData(-5, 5, 3, false, 0, 0)]
    public void OnlyCrossingsInsideASegmentAreGiven(
        float from,
        float to,
        float z,
        bool meets,
        float firstX,
        float secondX
    )
    {
        // The heights 7 and 9 do not count, because the circle lies flat around the origin with
        // radius 2. From x = 1 to 5 only the crossing at 2 is inside the segment, so the first
        // stays zero. A segment wholly inside the circle meets it with both points zero.
        var met = Utils.LineInterCircle(
            new(from, 7, z),
            new(to, 9, z),
            Vector3.UnitY,
            2,
            out var first,
            out var second
        );

        Assert.Equal((meets, new Vector3(firstX, 0, 0), new Vector3(secondX, 0, 0)), (met, first, second));
    }

    [Fact]
    public void LinesCrossBeyondTheirSegmentsUnlessTheyAreParallel()
    {
        Assert.True(
            Utils.IsLineIntersect(Vector3.Zero, Vector3.UnitX, new(3, 5, -1), new(3, 0, 3), out var s, out var t)
        );
        // The second line runs from z = -1 to 3 and reaches z = 0 after a quarter, at x = 3, which
        // is three lengths along the first. Height is ignored.
        Assert.Equal((3, 0.25f), (s, t));
        Assert.False(Utils.IsLineIntersect(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ, new(2, 0, 1), out _, out _));

        // Here the second argument is a direction, not an end point: 4 - 2t = 0 gives t = 2, so x
        // = 1 + 2 = 3.
        Assert.True(Utils.LineInterPlane(new(1, 4, 0), new(1, -2, 0), Vector3.Zero, Vector3.UnitY, out var point));
        Assert.Equal(new Vector3(3, 0, 0), point);
        Assert.False(Utils.LineInterPlane(Vector3.One, Vector3.UnitX, Vector3.Zero, Vector3.UnitY, out _));
    }

    [Fact]
    public void AnEffectLastsAsLongAsItsLongestPartOrForEver()
    {
        using var run = new Run();
        var effect = new Node("Effect");
        Assert.Equal(0, Utils.GetMaxLifeTime(effect));

        new Node("Flash", effect).Add<ParticleEffect>().Emitter = new() { Life = 1 };
        new Node("Smoke", effect).Add<ParticleEffect>().Emitter = new()
        {
            Delay = 1,
            Life = 2,
            Duration = 0.5f,
        };
        // One looping part makes the whole effect endless. Once it is disabled it no longer
        // counts, and the smoke's 1 + 2 + 0.5 = 3.5 is the longest.
        var fire = new Node("Fire", effect).Add<ParticleEffect>();
        fire.Emitter = new() { Loops = true };
        Assert.Equal(Utils.Endless, Utils.GetMaxLifeTime(effect));

        fire.Enabled = false;
        Assert.Equal(3.5f, Utils.GetMaxLifeTime(effect));
    }
}
