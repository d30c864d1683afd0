/*
 * Collects named pictures and lays them out in one image, row by row in the order they were added.
 * Add shrinks a wide picture at once, so Draw works only with tiles of bounded width. Draw makes
 * all cells as large as the widest and the tallest tile need, picks a number of columns that
 * brings the sheet near SheetAspect, and centres each picture above its caption.
 */
using Duskhold.Desktop.Interface;
using SkiaSharp;

namespace Duskhold.Tools;

/// <summary>Pictures in a grid, each with its name under it.</summary>
sealed class ContactSheet
{
    /// <summary>Wider pictures are shrunk to this.</summary>
    const int WidestCell = 640;
    const int Gap = 4;
    const int CaptionHeight = 18;
    const float CaptionSize = 12;
    const float SheetAspect = 1.6f;

    static readonly SKColor Ground = new(34, 40, 46);

    readonly List<(string Name, Raster Picture)> tiles = [];

    public void Add(string name, Raster picture) => tiles.Add((name, Shrunk(picture)));

    public Raster Draw()
    {
        // Max throws on an empty list, so a sheet without tiles becomes a single pixel of
        // background.
        if (tiles.Count == 0)
            return Raster.Draw(1, 1, canvas => canvas.Clear(Ground));
        int width = tiles.Max(tile => tile.Picture.Width) + Gap,
            height = tiles.Max(tile => tile.Picture.Height) + CaptionHeight;
        // Ten tiles of 240 by 240 have cells of 244 by 258: the root of 16.9 is 4.1, and with 0.3
        // added it rounds to 4 columns, hence 3 rows. The 0.3 also keeps a single wide, flat tile
        // from rounding to no column at all, by which the next line would divide.
        int columns = Math.Min(
            tiles.Count,
            (int)MathF.Round(MathF.Sqrt(tiles.Count * SheetAspect * height / width) + 0.3f)
        );
        // Rounds up, so that a last row that is not full still gets its space.
        int rows = (tiles.Count + columns - 1) / columns;
        using var font = new SKFont(Typefaces.For('a', bold: false, Content.SourceLanguage), CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        return Raster.Draw(
            columns * width,
            rows * height,
            canvas =>
            {
                canvas.Clear(Ground);
                foreach (var (index, (name, picture)) in tiles.Index())
                {
                    int x = index % columns * width,
                        y = index / columns * height;
                    using var image = picture.ToImage();
                    canvas.DrawImage(
                        image,
                        x + (width - picture.Width) / 2,
                        y + (height - CaptionHeight - picture.Height) / 2,
                        SKSamplingOptions.Default
                    );
                    // Without a slash LastIndexOf gives -1, and the whole name is kept.
                    string caption = name[(name.LastIndexOf('/') + 1)..];
                    // BreakText tells how many characters fit the cell, and the rest is cut off.
                    canvas.DrawText(
                        caption[..font.BreakText(caption, width - Gap)],
                        x + width / 2f,
                        y + height - Gap,
                        SKTextAlign.Center,
                        font,
                        ink
                    );
                }
            }
        );
    }

    static Raster Shrunk(Raster picture)
    {
        if (picture.Width <= WidestCell)
            return picture;
        // Multiplies before it divides, since whole numbers would lose the ratio: 1280 by 720
        // becomes 640 by 360.
        int height = picture.Height * WidestCell / picture.Width;
        using var image = picture.ToImage();
        return Raster.Draw(
            WidestCell,
            height,
            canvas =>
                canvas.DrawImage(
                    image,
                    SKRect.Create(WidestCell, height),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                )
        );
    }
}
