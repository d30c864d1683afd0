/*
 * Runs the game until its window closes or the run quits, and turns known startup failures into a
 * message and exit code 1. Main calls Play, which finds the folders and has a worker read the
 * content while the inner Play opens the window. That inner method must return, and so dispose the
 * run and then the window, before SDL is shut down.
 */
using Duskhold.Desktop.Hosting;
using Duskhold.Desktop.Interface;
using Duskhold.Desktop.Windowing;

namespace Duskhold.Desktop;

static class Program
{
    /// <summary>How the log begins.</summary>
    public const string MenuShown = "The menu is shown";

    const int MostBootFrames = 300;
    const string NoContent =
        "Duskhold cannot find its content folder: put the folder 'content' beside the program, or start the game with play.sh.";

    static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
        }
        catch (ContentException error)
        {
            Console.Error.WriteLine(
                $"Duskhold cannot read its content, so restore or correct this file: {error.Message}"
            );
        }
        catch (Exception error) when (error.GetBaseException() is DllNotFoundException)
        {
            // The base exception is tested because a missing library can surface wrapped, for
            // instance in a TypeInitializationException.
            Console.Error.WriteLine(
                "Duskhold lacks a system library: start it with play.sh, which installs what is missing."
            );
        }
        return 1;
    }

    static void Play()
    {
        string folder = ContentLibrary.LocateFolder() ?? throw new StartupException(NoContent);
        var folders = PlayerFolders.Prepare();

        // Opening the window and listing the content take about as long as each other.
        var content = Task.Run(() => new ContentLibrary(ContentLibrary.ReadFolder(folder), typeof(Launcher).Assembly));
        // The drawing library's code takes longer to compile than the menu's drawings take to draw.
        _ = Task.Run(SpriteRasters.WarmUp);
        try
        {
            Play(folders, content);
        }
        finally
        {
            // Whatever else of the native library is still open goes last, once the window and the sound have closed.
            SDL.SDL3.SDL_Quit();
        }
    }

    static void Play(PlayerFolders folders, Task<ContentLibrary> content)
    {
        using var window = new GameWindow(folders.Backup);
        // Declared after the window, so it is disposed before it. GetResult rethrows the worker's
        // own exception and not an AggregateException, so Main's catch for ContentException still
        // matches.
        using var run = new Run(
            new()
            {
                Content = content.GetAwaiter().GetResult(),
                DataFolder = folders.Saves,
                Seed = Random.Shared.Next(),
                StartedAt = DateTime.Now,
                Strict = false,
            }
        );
        Typesetting.Measurer = new Typesetter();
        Keyboard.Print(WindowInput.Caps());
        window.ForeseeDrawings();
        Launcher.Boot(window.Host);
        // Steps without AwaitFrame until the start scene is reached. After 300 steps it goes on
        // regardless, so a boot that never gets there cannot hang here.
        for (int frame = 0; frame < MostBootFrames && Stage.SceneName != Launcher.StartScene; frame++)
            run.Step();
        window.DrawNow();
        if (window.IsClosed)
            return;
        window.ShowIcon();
        Faults.Log($"{MenuShown}, drawn by {window.Renderer}.");
        while (!window.IsClosed && !run.HasQuit)
        {
            window.AwaitFrame();
            run.Step();
        }
    }
}
