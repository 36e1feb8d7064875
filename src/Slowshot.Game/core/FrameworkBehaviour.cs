namespace Slowshot.Game.Core;

/// <summary>A behaviour that knows the application object.</summary>
public class FrameworkBehaviour : TransformBehaviour
{
    /// <summary>The application object as it stood when this component was last created.</summary>
    protected ApplicationBehaviour? application;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Taken at every creation step, so a component made before the application can catch up later.
        application = ApplicationBehaviourBase.This;
    }
}
