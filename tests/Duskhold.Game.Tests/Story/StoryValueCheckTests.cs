namespace Duskhold.Game.Tests;

public sealed class StoryValueCheckTests
{
    // The check reads this file too, so the fixture's own value is spelt in a way that it does not take for a use.
    const int Undeclared = 2_500_777;
    const string Unused = "MISSION_" + "NEVER_ASKED";
    const string Market = nameof(StoryConst.MISSION_STREET_PARK_MARKET);

    /// <summary>The challenge's calendar reads a value that nothing declares and gives a declared one a state it lacks.</summary>
    static readonly string Calendar = $"""
        events:
          2100:
            name: A step too far
            when: {Undeclared}=1
            sets: MISSION_SHOP_STEP=2, {Market}=7
        """;

    /// <summary>The challenge's register declares one value more, which nothing reads or writes.</summary>
    static string Register() =>
        Sandbox.RealContent.File("challenge/register.yaml")!.Text
        + $"""
              {Unused}:
                id: {Undeclared + 1}
                means: Nothing ever reads or writes it.
            """;

    static readonly Lazy<List<string>> Problems = new(() =>
        ContentChecks.Problems(
            typeof(StoryValueCheck),
            ("challenge/calendar.yaml", Calendar),
            ("challenge/register.yaml", Register())
        )
    );

    public static TheoryData<string> Mistakes =>
        [
            $"challenge/calendar.yaml:4: {Undeclared} is no story value that a register declares",
            $"challenge/calendar.yaml:5: {Market} has no state 7 in challenge/register.yaml:10",
            $"{Unused} is declared, but nothing reads or writes it",
        ];

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void AMistakeInTheStorysValuesIsFound(string problem) =>
        Assert.Contains(Problems.Value, found => found.EndsWith(problem, StringComparison.Ordinal));

    [Fact]
    public void WhatTheFixtureGetsRightIsNotBlamed() =>
        Assert.DoesNotContain(Problems.Value, problem => problem.Contains("MISSION_SHOP_STEP"));
}
