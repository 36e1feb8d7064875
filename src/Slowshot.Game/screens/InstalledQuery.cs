using System;
using System.Runtime.InteropServices;

namespace Slowshot.Game.Screens;

/// <summary>The native install check: a zero-terminated UTF-8 package name in, 1 out when it is installed.</summary>
[UnmanagedFunctionPointer(CallingConvention.Cdecl)]
internal delegate int InstalledQuery(IntPtr package);
