using Pennypaws.Engine.Tweens;

namespace Pennypaws.Template.Screens;

/// <summary>Where a game keeps the tweens that its screens share. The template starts none of its own.</summary>
public class LumaroAnimationHelper
{
    protected readonly List<Tween> tweens = [];
}
