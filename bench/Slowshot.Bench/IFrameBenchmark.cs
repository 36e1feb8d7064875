using System;

namespace Slowshot.Bench;

/// <summary>One row of the table: a headless scene set up once, then driven frame by frame.</summary>
internal interface IFrameBenchmark : IDisposable
{
    string Name { get; }

    void Setup();

    void RunFrame();
}
