using Xunit.Sdk;

namespace Tests;

/// <summary>A theory with rows that only root can stand for (<see cref="StoreLocksAttribute"/>); a skipped row names its reason.</summary>
[XunitTestCaseDiscoverer("Tests.SkipNaming+TheoryDiscoverer", "Summonfield.Tests")]
public sealed class RootRowsTheoryAttribute : TheoryAttribute;
