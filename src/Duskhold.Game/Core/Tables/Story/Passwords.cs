namespace Duskhold.Game.Core;

/// <summary>The keypad puzzles.</summary>
public sealed class Passwords
{
    public List<PasswordData> passwordDatas = [];

    public PasswordData? GetPasswordData(int id) => passwordDatas.WithKey(id, row => row.id);
}

/// <summary>A code made of the digits on the first <see cref="count"/> clue items that the hero holds.</summary>
public sealed class PasswordData
{
    [RowKey]
    public int id;
    public int count;
    public int function;
    public List<int> itemIDs = [];
    public List<string> itemInfos = [];
}
