using Pennypaws.Engine.Injection;

namespace Pennypaws.Harness;

public static class TestScopes
{
    /// <summary>Builds a root scope; its entry points start with the next frame.</summary>
    public static Container Root(Action<ScopeBuilder> installer) =>
        Stage.Persistent.Add(new Node("Root").Add(new Scope { Installer = installer })).Container;

    /// <summary>Replaces the scene by one with these roots.</summary>
    public static Scene LoadScene(this HeadlessHost host, string name, params SceneObject[] roots) =>
        host.Finish(Stage.Load(new SceneTemplate(name, () => roots)));
}
