/*
 * Backs HouseAdManager's static properties, which HouseAdNative reads to choose what its widget
 * shows.
 */
using System;
using System.Collections.Generic;

namespace Slowshot.Game.Library.Services;

/// <summary>The cross-promotion's shared state, one per engine session.</summary>
internal sealed class HouseAdManagerState
{
    public string nativeVideoFolderUrl = "";
    public bool haveToShowNativeBoost;
    public bool haveToShowNativeNormal;
    /// <summary>
    /// Each successful parse swaps in a new list, so a reference kept from before goes stale.
    /// </summary>
    public List<HouseAdNativeData> nativeBoostDatas = [];
    public List<HouseAdNativeData> nativeNormalDatas = [];
    /// <summary>
    /// Set after the lists are filled and before loadNativeDataEndAction runs, because
    /// HouseAdNative.Init tests it.
    /// </summary>
    public bool loadedNativeData;
    public DateTime nativeUpdateDate;
    public Action? loadNativeDataEndAction;
    public bool existNotInstalledNativeVideo;
    public bool existNotInstalledNativeImage;
}
