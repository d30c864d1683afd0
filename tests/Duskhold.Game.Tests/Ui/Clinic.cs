/*
 * Gives a derived test class a running game in a made-up building and the helpers to work its
 * views. The replaced area files and the extra test layouts form one content library, built on
 * first use and shared by all tests in the process, so nothing may change it. Each test object
 * opens a sandbox of its own over that library, puts the hero in the hall and closes the sandbox
 * when disposed.
 */
namespace Duskhold.Game.Tests;

/// <summary>A game in an empty building of two floors, with no story running and the HUD on top.</summary>
public abstract class Clinic : IDisposable
{
    const string Scene = "Hospital_209101";

    static readonly Lazy<ContentLibrary> Library = new(() =>
        Sandbox.ContentWith(
            (
                $"main/areas/{Scene}/area.yaml",
                "floors: [{ id: 205911, name: Low, rooms: [209101] }, { id: 205912, name: High, rooms: [209102] }]\nentrance: 209101"
            ),
            (
                $"main/areas/{Scene}/209101.yaml",
                "name: Hall\ncell: 1 1\nspaces: [ward 1 1 19 19]\ndoors: [WorldMapDoor 10 1 ward-door]"
            ),
            ($"main/areas/{Scene}/209102.yaml", "name: Loft\ncell: 1 1\nsize: 60 60\nspaces: [ward 1 1 59 59]"),
            (
                "ui/layouts/Tests.yaml",
                """
                A overlay: {}
                B overlay: {}
                C overlay: {}
                ListCell cell: {}
                List view:
                  Scroll scroll: { size: 400 300, with: { GridScroller: { itemPrefab: ListCell, cellSize: 100 } } }
                PadMenu view:
                  First button: { pad: X }
                  Second button: { pad: X }
                  Tabs: { pad: L1R1, Tab$i tab: { count: 3, tab: All } }
                """
            )
        )
    );

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is already open when the
    /// constructor reaches for the player.
    /// </summary>
    protected readonly Sandbox box = Sandbox.In(Scene, story: false, options: new() { Content = Library.Value });

    protected Clinic()
    {
        // The ward runs from 1 to 19, so 10 is halfway across it.
        Player.Instance.Trans(new(10, 0, -10));
        box.Step(2);
    }

    protected static UIManager Views => UIManager.Instance;
    protected static PlayerStateView Hud => PlayerStateView.Instance;

    public void Dispose()
    {
        box.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A single move carries the pointer the whole way while the button is down; no points between
    /// are reported.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        box.Send(new ButtonEvent(from, IsDown: true));
        box.Send(new MoveEvent(to));
        box.Send(new ButtonEvent(to, IsDown: false));
    }

    /// <summary>
    /// A node without an Image gives null here, and the test fails only where it first uses the
    /// result.
    /// </summary>
    protected Image ImageOf(string path) => box.Find(path).Get<Image>()!;
}
