namespace Duskhold.Newcomer;

// Out in the town: the map, the rooms and home.
public sealed partial class Newcomer
{
    void OnMap() => Glance();

    void AtHome() => Glance();

    void InRoom() => Glance();
}
