namespace Duskhold.Engine.Graphics;

/// <summary>What a floor or a wall is made of.</summary>
public enum Pattern
{
    /// <summary>Paint that peels, down to the second colour's bricks.</summary>
    Plaster,

    /// <summary>Square tiles, chequered in the two colours.</summary>
    Tiles,
    Bricks,

    /// <summary>Boards that run along x; on a wall they lie flat.</summary>
    Planks,

    /// <summary>Boards that run along z; on a wall they stand upright.</summary>
    Panels,

    /// <summary>Poured slabs.</summary>
    Concrete,

    /// <summary>Pile with a lattice in the second colour.</summary>
    Carpet,

    /// <summary>Paper striped in the second colour.</summary>
    Wallpaper,

    /// <summary>Riveted sheets that rust to the second colour.</summary>
    Plates,

    /// <summary>Ribbed sheets that rust to the second colour.</summary>
    Corrugated,
    Asphalt,

    /// <summary>Irregular stones.</summary>
    Cobbles,
    Earth,
    Grass,
    Water,
}
