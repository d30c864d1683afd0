namespace Duskhold.Game.Shelter;

/// <summary>An amount of an item that a recipe, a repair or a sowing asks for.</summary>
public readonly record struct Ingredient(int Id, int Needed)
{
    public ItemData Item => ThingManager.Item(Id);

    /// <summary>How many there are in the bag and the locker together.</summary>
    public int Owned => ThingManager.GetThingAllCount(Id);
    public bool IsShort => Owned < Needed;

    /// <summary>Pairs a row's ids with its amounts, each scaled by the share and rounded up. An id of 0 is an empty slot.</summary>
    public static List<Ingredient> List(IReadOnlyList<int> ids, IReadOnlyList<int> amounts, float share = 1) =>
        [.. ids.Zip(amounts, (id, n) => new Ingredient(id, Maths.CeilToInt(n * share))).Where(each => each.Id != 0)];
}

/// <summary>Testing and paying a list of ingredients.</summary>
public static class Ingredients
{
    extension(MakeData recipe)
    {
        public List<Ingredient> Materials => Ingredient.List(recipe.materialIDs, recipe.materialNumbers);
    }

    extension(List<Ingredient> cost)
    {
        /// <summary>The first item of which the player has too little.</summary>
        public ItemData? Lacking => cost.Where(each => each.IsShort).Select(each => each.Item).FirstOrDefault();

        /// <summary>Takes the ingredients from the locker first, then from the bag.</summary>
        public void Pay()
        {
            foreach (var (id, needed) in cost)
                ThingManager.DeleteThings(id, needed, Thing.InLocker);
        }
    }
}
