/*
 * Fills an array of dots once, either from images found under the object at creation or by cloning
 * a template in Init, then recolours them as the selection moves. Show indexes that array
 * directly, so it has to be filled first. Move steps from selectedIndex, bounded by listNum, and
 * hands the new index to Show.
 */
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Library.Kit;

/// <summary>A row of page dots, one of them shown as selected.</summary>
public class ListIndicator : Component
{
    /// <summary>Use the images already placed under the object instead of making them from <see cref="IndicatorObject"/>.</summary>
    public bool UsePrepared;

    public SceneObject? IndicatorObject;
    public Color selectedColor = Color.White;
    public Color deselectedColor = Color.Gray;
    public int listNum;
    public Image[] indicatorImages = [];
    public int selectedIndex;

    public void Init(int listNum)
    {
        // Dots already made or prepared are kept, so a later call with another count changes
        // nothing.
        if (UsePrepared || indicatorImages.Length > 0 || !IndicatorObject.IsAlive())
        {
            return;
        }
        this.listNum = listNum;
        var made = new Image[listNum];
        var templates = EngineContext.Current.Templates;
        for (var i = 0; i < listNum; i++)
        {
            var copy = templates.Instantiate(IndicatorObject, Host.Transform);
            copy.SetActive(true);
            made[i] = copy.GetComponent<Image>()!;
        }
        indicatorImages = made;
        IndicatorObject.SetActive(false);
    }

    /// <summary>
    /// Darkens the whole row before lighting one dot; index must be from 0 to the array's length
    /// minus 1.
    /// </summary>
    public void Show(int index)
    {
        selectedIndex = index;
        for (var i = 0; i < indicatorImages.Length; i++)
        {
            if (indicatorImages[i].IsAlive())
            {
                indicatorImages[i].Color = deselectedColor;
            }
        }
        indicatorImages[index].Color = selectedColor;
    }

    /// <summary>One step right or left; at either end the selection stays where it is.</summary>
    public void Move(bool right)
    {
        // With three dots, right from 2 gives 3 and the index stays 2; left from 0 gives -1 and
        // stays 0, neither repainting.
        var next = selectedIndex + (right ? 1 : -1);
        if (next == listNum)
        {
            selectedIndex = listNum - 1;
        }
        else if (next == -1)
        {
            selectedIndex = 0;
        }
        else
        {
            Show(next);
        }
    }

    protected override void OnCreate()
    {
        if (UsePrepared)
        {
            var found = new List<Image>(8);
            Host.GetComponentsInChildren(found);
            indicatorImages = found.ToArray();
            listNum = indicatorImages.Length;
        }
    }
}
