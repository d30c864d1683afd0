namespace Duskhold.Engine.Tests;

public sealed class KeyboardTests
{
    /// <summary>What each layout prints in the places of A to Z of the common English one, and on the key after L.</summary>
    public static TheoryData<string, string, string> Layouts =>
        new()
        {
            { "English", "abcdefghijklmnopqrstuvwxyz;", "" },
            { "French", "qbcdefghijkl,noparstuvzxywm", "A=Q Q=A W=Z Z=W" },
            { "German", "abcdefghijklmnopqrstuvwzyxö", "" },
            { "Russian", "фисвуапршолдьтщзйкыегмцчняж", "" },
        };

    /// <summary>
    /// The walking keys keep their shape, every command has exactly one key, and each cap names the letter that is
    /// printed on the key that does the work.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void WalkingKeysFollowTheirPlaceAndCommandsTheirLetters(string name, string printed, string differing)
    {
        var layout = printed
            .Select(
                (sign, i) =>
                    (Place: i < 26 ? Key.A + i : Key.Other, Printed: KeyOf(sign), PrintsLetter: char.IsLetter(sign))
            )
            .ToList();
        var read = layout.Select(key => Keyboard.Read(key.Place, key.Printed, key.PrintsLetter)).ToList();
        using var run = new Run();
        Keyboard.Print(Keyboard.CapsOf(layout));

        foreach (var walking in Keyboard.Walking)
            Assert.Equal(walking, read[walking - Key.A]);
        foreach (var command in new[] { Key.B, Key.C, Key.E, Key.I, Key.J, Key.M, Key.R, Key.X, Key.Z })
        {
            int[] keys = [.. Enumerable.Range(0, layout.Count).Where(i => read[i] == command)];
            Assert.True(keys.Length == 1, $"{name}: {command} is read from {keys.Length} keys.");
            var (_, shown, _) = layout[keys[0]];
            Assert.Equal(
                shown == Key.Other ? Keyboard.NameOf(command) : Keyboard.NameOf(shown),
                Keyboard.CapOf(command)
            );
        }
        var caps = Keyboard.CapsOf(layout).Select(cap => $"{cap.Key}={cap.Value}");
        Assert.Equal(differing, string.Join(' ', caps));
    }

    [Fact]
    public void TheNumberRowGivesItsDigitsWhereItPrintsSignsFirst()
    {
        Assert.Equal(Key.D1, Keyboard.Read(Key.D1, Key.Other, printsLetter: false));
        Assert.Equal(Key.Enter, Keyboard.Read(Key.Other, Key.Enter, printsLetter: false));
        Assert.Equal(Key.Other, Keyboard.Read(Key.M, Key.Other, printsLetter: false));
    }

    static Key KeyOf(char sign) => sign is >= 'a' and <= 'z' ? Key.A + (sign - 'a') : Key.Other;
}
