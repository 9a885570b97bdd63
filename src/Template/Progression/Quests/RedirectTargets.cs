/*
 * Leads a quest's go action to a game state or a screen that is known only by its type name. A
 * target holds the name as plain data and gives, through HandlerType, the nested handler that does
 * the work. That handler takes its own target in the constructor, looks the type up by reflection
 * and then switches state or opens the screen.
 */
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.States;

namespace Pennypaws.Template.Progression.Quests;

/// <summary>Where a quest's go action may lead. The container builds the handler, given the target.</summary>
public interface IRedirectTarget
{
    Type HandlerType { get; }

    interface IHandler
    {
        Task Handle();
    }
}

public sealed record ChangeStateRedirectTarget(string StateName) : IRedirectTarget
{
    Type IRedirectTarget.HandlerType => typeof(Handler);

    public sealed class Handler(ChangeStateRedirectTarget target, StateMachine stateMachine) : IRedirectTarget.IHandler
    {
        public Task Handle()
        {
            // Matches on the simple type name without its namespace. Single throws when no state
            // has the name or when two share it.
            stateMachine.TransitionTo(typeof(IState).GetDerivedTypes().Single(type => type.Name == target.StateName));
            return Task.CompletedTask;
        }
    }
}

public sealed record OpenScreenRedirectTarget(string PresenterName) : IRedirectTarget
{
    Type IRedirectTarget.HandlerType => typeof(Handler);

    public sealed class Handler(OpenScreenRedirectTarget target, IScreenManager screenManager) : IRedirectTarget.IHandler
    {
        /// <summary>
        /// OpenScreen takes the presenter as a type argument, which is known only at run time, so
        /// the parameterless overload with one type parameter is closed by reflection.
        /// </summary>
        private static readonly System.Reflection.MethodInfo OpenScreen =
            typeof(IScreenManager).GetMethod(nameof(IScreenManager.OpenScreen), genericParameterCount: 1, [])!;

        public async Task Handle()
        {
            var presenter = typeof(IScreenPresenter).GetDerivedTypes().Single(type => type.Name == target.PresenterName);
            await (Task)OpenScreen.MakeGenericMethod(presenter).Invoke(screenManager, null)!;
        }
    }
}
