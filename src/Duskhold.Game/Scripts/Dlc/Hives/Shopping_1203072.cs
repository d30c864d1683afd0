namespace Duskhold.Game.Scripts;

/// <summary>The shopping centre of the DLC chapter. It has no hive, but its upper floor is always in fog.</summary>
public sealed class Shopping_1203072 : ZadiScript
{
    public override void Init() => Bind("TransRoom1204722", ShowPoisonFog);
}
