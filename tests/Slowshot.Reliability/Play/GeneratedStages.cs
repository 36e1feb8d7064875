using System.Globalization;
using System.Text;

namespace Slowshot.Reliability.Play;

/// <summary>Stage files made in code for the extremes: crowds of enemies and props at the edge of the world.</summary>
public static class GeneratedStages
{
    /// <summary>The edge of the world as the stage loader draws it: the largest number a stage file may hold.</summary>
    public const int Edge = 100_000;

    /// <summary>A stage of <paramref name="enemies"/> enemies in rows of 20 from 60 units ahead, wall to wall, before a back wall.</summary>
    public static string Crowd(int enemies)
    {
        var text = new StringBuilder("{ \"name\": \"Crowd\", \"entities\": [ ");
        text.Append("{ \"kind\": \"floor\", \"position\": [0, 0, 80], \"params\": { \"size\": [40, 200] } }, ");
        text.Append("{ \"kind\": \"light\", \"rotation\": [50, -30, 0] }, { \"kind\": \"player\" }, { \"kind\": \"hud\" }");
        for (var i = 0; i < enemies; i++)
        {
            var x = (i % 20 * 1.5f) - 14.25f;
            var z = 60f + (i / 20 * 8f);
            text.Append(CultureInfo.InvariantCulture, $", {{ \"kind\": \"enemy\", \"position\": [{x}, 0, {z}] }}");
        }
        return text.Append(", { \"kind\": \"wall\", \"position\": [0, 0, 150], \"params\": { \"size\": [60, 20, 1] } } ] }").ToString();
    }

    /// <summary>
    /// A playable stage (player and enemy near the middle) with props of every solid kind at the
    /// corners of the world, a floor that spans it, and a wall as large as a stage may make one.
    /// </summary>
    public static string AtTheEdge()
    {
        var text = new StringBuilder("{ \"name\": \"Edge\", \"entities\": [ ");
        text.Append(CultureInfo.InvariantCulture, $"{{ \"kind\": \"floor\", \"params\": {{ \"size\": [{Edge}, {Edge}] }} }}, ");
        text.Append("{ \"kind\": \"light\", \"rotation\": [50, -30, 0] }, { \"kind\": \"player\" }, { \"kind\": \"hud\" }, ");
        text.Append("{ \"kind\": \"enemy\", \"position\": [0, 0, 20] }");
        string[] kinds = ["crate", "wall", "building", "car", "fan", "spinner", "enemy", "hostage"];
        int[] corners = [-Edge, Edge];
        foreach (var kind in kinds)
        {
            foreach (var x in corners)
            {
                foreach (var z in corners)
                {
                    text.Append(CultureInfo.InvariantCulture, $", {{ \"kind\": \"{kind}\", \"position\": [{x}, {Edge}, {z}], \"rotation\": [{Edge}, -{Edge}, 0] }}");
                }
            }
        }
        text.Append(CultureInfo.InvariantCulture, $", {{ \"kind\": \"wall\", \"position\": [0, 0, {Edge}], \"params\": {{ \"size\": [{Edge}, {Edge}, 1] }} }}");
        return text.Append(" ] }").ToString();
    }
}
