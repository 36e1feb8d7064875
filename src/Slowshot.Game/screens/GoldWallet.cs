using System;
using Slowshot.Engine.Hosting;

namespace Slowshot.Game.Screens;

/// <summary>Changes the balance and refreshes the counter; negative amounts are ignored.</summary>
public static class GoldWallet
{
    public static int Get() => GoldStore.Get();

    public static void Earn(int n)
    {
        if (n >= 0)
        {
            Store((long)GoldStore.Get() + n);
        }
    }

    /// <summary>The balance is not compared with <paramref name="n"/>: it may fall below zero.</summary>
    public static void Spend(int n)
    {
        if (n >= 0)
        {
            Store((long)GoldStore.Get() - n);
        }
    }

    /// <summary>0 goes through <see cref="Spend"/>, so the unchanged balance is stored and shown again.</summary>
    public static void Add(int delta)
    {
        if (delta <= 0)
        {
            // Negated in 64 bits: the magnitude of int.MinValue has no 32-bit form.
            Spend((int)Math.Min(-(long)delta, int.MaxValue));
        }
        else
        {
            Earn(delta);
        }
    }

    /// <summary>Summed in 64 bits and held at the 32-bit range, so a huge balance never wraps round.</summary>
    private static void Store(long balance)
    {
        EngineContext.Current.Preferences.SetInt(GoldStore.GoldKey, (int)Math.Clamp(balance, int.MinValue, int.MaxValue));
        uiGold.Refresh();
    }
}
