using System.Runtime.CompilerServices;

namespace Duskhold.Desktop.Rendering;

/// <summary>Which small cubes of a square of the world hold scenery. Each column is one word, a bit for each cube.</summary>
sealed class VoxelGrid(Vector2 origin, float side, Reused<ulong>? store = null)
{
    const int PerUnit = 16;
    const int Layers = 64;

    /// <summary>Paper and rugs are too flat to shade anything.</summary>
    const float LowestSolid = 0.045f;

    readonly Vector3 origin = new(origin.X, 0, origin.Y);
    readonly int width = (int)(side * PerUnit);
    ulong[] columns = store?.Take() ?? new ulong[Columns(side)];

    /// <summary>Once it is sealed, the columns that hold anything, and where they are.</summary>
    int[] filled = [];

    /// <summary>How many columns a grid of the given side has.</summary>
    public static int Columns(float side) => (int)(side * PerUnit) * (int)(side * PerUnit);

    /// <summary>Hands the columns back to the store they came from. The grid is not used again.</summary>
    public void Release() => store?.Give(columns);

    /// <summary>Marks the cubes that the triangles pass through. What shines by itself blocks no light.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(ReadOnlySpan<GpuVertex> corners)
    {
        const float StepsPerVoxel = 1.4f;
        for (int i = 0; i < corners.Length; i += 3)
        {
            if (corners[i].Color.A > 0)
                continue;
            var start = (corners[i].Position - origin) * PerUnit;
            var along = (corners[i + 1].Position - corners[i].Position) * PerUnit;
            var across = (corners[i + 2].Position - corners[i].Position) * PerUnit;
            int steps = (int)(MathF.Max(along.Length(), across.Length()) * StepsPerVoxel) + 1;
            (along, across) = (along / steps, across / steps);
            for (int a = 0; a <= steps; a++)
            for (int b = 0; a + b <= steps; b++)
                Mark(start + along * a + across * b);
        }
    }

    /// <summary>
    /// Keeps only the columns that hold anything, when that takes less room. A chunk's grid is kept for as long as the
    /// chunk, only to be merged into its neighbours', and most of its columns are empty.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Seal()
    {
        int count = 0;
        foreach (ulong column in columns)
            count += column == 0 ? 0 : 1;
        if (store is not null || count * (sizeof(int) + sizeof(ulong)) >= columns.Length * sizeof(ulong))
            return;
        var (kept, places) = (new ulong[count], new int[count]);
        for (int i = 0, next = 0; i < columns.Length; i++)
        {
            if (columns[i] != 0)
                (kept[next], places[next++]) = (columns[i], i);
        }
        (columns, filled) = (kept, places);
    }

    /// <summary>Adds what another grid holds, where the two overlap.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Merge(VoxelGrid other)
    {
        var shift = Vector3.Round((other.origin - origin) * PerUnit);
        var (right, ahead) = ((int)shift.X, (int)shift.Z);
        if (other.IsSealed)
        {
            for (int i = 0; i < other.filled.Length; i++)
            {
                int x = other.filled[i] % other.width + right,
                    z = other.filled[i] / other.width + ahead;
                if ((uint)x < width && (uint)z < width)
                    columns[z * width + x] |= other.columns[i];
            }
            return;
        }
        for (int z = Math.Max(0, ahead); z < Math.Min(width, ahead + other.width); z++)
        for (int x = Math.Max(0, right); x < Math.Min(width, right + other.width); x++)
            columns[z * width + x] |= other.columns[(z - ahead) * other.width + x - right];
    }

    bool IsSealed => columns.Length < width * width;

    /// <summary>The share of its length that a ray covers before it meets scenery or the floor.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Trace(Vector3 from, Vector3 direction, float length)
    {
        var start = (from - origin) * PerUnit;
        float steps = length * PerUnit;
        for (float step = 1.2f; step < steps; step++)
        {
            var at = start + direction * step;
            int x = float.ConvertToIntegerNative<int>(at.X),
                y = float.ConvertToIntegerNative<int>(at.Y),
                z = float.ConvertToIntegerNative<int>(at.Z);
            if ((uint)x >= width || (uint)z >= width || y >= Layers)
                return 1;
            if (at.Y < 0 || (columns[z * width + x] >> y & 1) != 0)
                return step / steps;
        }
        return 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Mark(Vector3 at)
    {
        int x = (int)at.X,
            z = (int)at.Z;
        if ((uint)x < width && (uint)z < width && at.Y is > LowestSolid * PerUnit and < Layers)
            columns[z * width + x] |= 1UL << (int)at.Y;
    }
}
