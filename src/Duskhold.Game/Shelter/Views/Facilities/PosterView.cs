namespace Duskhold.Game.Shelter;

/// <summary>A poster on the shelter's wall, seen from close by.</summary>
public sealed class PosterView : ShelterView
{
    [Child]
    Image img_Poster = null!;

    public void SetPoster(string posterName) => img_Poster.LoadSprite("UI/Poster/" + posterName);
}
