using Slowshot.Engine.Scenes;

namespace Slowshot.Game.Content;

/// <summary>Everything stage play adds to the game but its effects: its templates and the stage file's entity kinds.</summary>
public static class PlayContent
{
    public static void Register(TemplateRegistry templates)
    {
        ActorTemplates.Register(templates);
        BulletTemplate.Register(templates);
        CameraRigTemplate.Register(templates);
        AimTemplates.Register(templates);
        StageHudTemplate.Register(templates);
        PlayEntities.Register();
        StageEntityKinds.Register("hud", StageHudTemplate.Entity);
        SceneryBoxes.Register();
        PropEntities.Register();
        FloorTiles.Register();
    }
}
