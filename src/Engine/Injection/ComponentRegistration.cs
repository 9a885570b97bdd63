namespace Pennypaws.Engine.Injection;

/// <summary>A component on a node that the container builds. It is injected before it wakes.</summary>
public sealed class ComponentRegistration : Registration
{
    private readonly Func<Container, Component> build;
    private Node? parent;

    internal ComponentRegistration(Type type, ServiceLifetime lifetime, Func<Container, Component> build)
        : base(type, lifetime) => this.build = build;

    /// <summary>Without a parent, the node goes to the top of its scope's scene.</summary>
    public ComponentRegistration Under(Node node)
    {
        parent = node;
        return this;
    }

    internal override object Create(Container container)
    {
        var component = build(container);
        var root = component.Node;
        while (root.Parent is not null) root = root.Parent;

        container.InjectSceneObject(root);
        if (parent is null) container.Scene.Add(root);
        else root.SetParent(parent, keepWorldPose: false);
        return component;
    }
}
