namespace Slowshot.Game.Ui;

/// <summary>Destroys its object once its delay has run out.</summary>
public class DestroyBehaviour : TimedEndBehaviour
{
    protected override void End() => Destroy(Host);
}
