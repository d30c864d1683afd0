namespace Duskhold.Game.Tests;

/// <summary>What the tests of the DLC chapter's outlying places do on a <see cref="DlcVisit"/>.</summary>
static class DlcOuting
{
    const int MostMoves = 40;

    public static DlcVisit At(string scene, string missions, int day = 4) =>
        new(
            $"MISSION_DLC_OPENING=1, MISSION_ZADI_MET=1, MISSION_RIVER_SCENE=1, {DlcVisit.ZivovAwake}, {missions}",
            day,
            scene: scene
        );

    public static void ArmForBattle()
    {
        Kit.ArmWithRifle();
        Yard.Give(Items.CrudeGasMask);
        Yard.Give(Items.FirstAid, 4);
    }

    extension(Pilot pilot)
    {
        /// <summary>Does all that the story wants in this place, or as much as it takes to meet a condition.</summary>
        public void FollowTheStory(Func<bool>? until = null)
        {
            var places = new DlcPlaces(pilot, new Forager(pilot));
            pilot.Dodges = true;
            pilot.Settle();
            for (int move = 0; until?.Invoke() != true && places.Move(); move++)
                Assert.True(move < MostMoves);
        }

        public bool Tries(string door) => pilot.GoThrough(Pilot.DoorNamed(door));

        public bool CanReachTheStairs() =>
            float.IsFinite(pilot.CostTo(Pilot.DoorNamed(DlcPlaces.Stairs).openable!.standPoint));

        /// <summary>Stands and takes whatever comes, until a condition holds.</summary>
        public void Endure(Func<bool> isOver) => pilot.Until(isOver, "endure", 300, () => pilot.Settle());
    }
}
