/*
 * Is a Probe whose declared order of -1 puts its frame hooks before those of order 0.
 */
namespace Vembleton.Tests;

[RunOrder(-1)]
public sealed class EarlyProbe : Probe;
