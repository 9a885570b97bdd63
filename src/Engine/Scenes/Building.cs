namespace Pennypaws.Engine.Scenes;

/// <summary>
/// Words for building a subtree as one expression. Each acts on the node of what it is called on and hands that same
/// thing back, so a component can be placed and then kept in a field.
/// </summary>
public static class Building
{
    /// <summary>Adds children, each given as its node or as a component on it.</summary>
    public static T Holding<T>(this T self, params IEnumerable<SceneObject> children) where T : SceneObject
    {
        foreach (var child in children) child.Node.SetParent(self.Node, keepWorldPose: false);
        return self;
    }

    public static T With<T>(this T self, params ReadOnlySpan<Component> components) where T : SceneObject
    {
        foreach (var component in components) self.Node.Add(component);
        return self;
    }

    public static T At<T>(this T self, float x, float y, float z) where T : SceneObject => self.At(new Vector3(x, y, z));

    public static T At<T>(this T self, Vector3 localPosition) where T : SceneObject
    {
        self.Node.LocalPosition = localPosition;
        return self;
    }

    public static T Turned<T>(this T self, float x = 0, float y = 0, float z = 0) where T : SceneObject
    {
        self.Node.LocalRotation = Rotations.Euler(x, y, z);
        return self;
    }

    public static T Scaled<T>(this T self, float scale) where T : SceneObject => self.Scaled(scale, scale, scale);

    public static T Scaled<T>(this T self, float x, float y, float z) where T : SceneObject
    {
        self.Node.LocalScale = new Vector3(x, y, z);
        return self;
    }

    public static T Named<T>(this T self, string name) where T : SceneObject
    {
        self.Node.Name = name;
        return self;
    }

    /// <summary>Puts the node and all that is under it now on a layer.</summary>
    public static T OnLayer<T>(this T self, Layer layer) where T : SceneObject
    {
        foreach (var node in self.Node.SelfAndDescendants()) node.Layer = layer;
        return self;
    }

    public static T Inactive<T>(this T self) where T : SceneObject
    {
        self.Node.SetActive(false);
        return self;
    }
}
