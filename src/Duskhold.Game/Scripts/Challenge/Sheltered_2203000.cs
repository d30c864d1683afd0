namespace Duskhold.Game.Scripts;

/// <summary>The home in the challenge mode, whose only story is the airdrop's box.</summary>
public sealed class Sheltered_2203000 : StoryConst
{
    public override void Init() => BindSupplyBox();
}
