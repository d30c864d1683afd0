namespace Duskhold.Engine.Modelling;

/// <summary>Puts a copy of a template, such as a fire, under its node.</summary>
sealed class TemplateSeat : Component
{
    public string Path = "";

    protected override void OnStart()
    {
        if (Content.Load<Node>(Path) is { } template)
            template.Instantiate(Node);
        else
            Faults.Miss("template", Path);
    }
}
