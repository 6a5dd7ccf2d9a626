using System.Diagnostics.CodeAnalysis;

// Names that a naming rule would have spelled otherwise; each rule is lifted only for the type that holds one.

[assembly: SuppressMessage(
    "Naming",
    "CA1711",
    Scope = "type",
    Target = "~T:HexFleet.Engine.InputQueue",
    Justification = "Input waits in it in order: it is a queue."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1711",
    Scope = "type",
    Target = "~T:HexFleet.Engine.Stack",
    Justification = "A layout that stacks its children, as the screens' layouts say."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1720",
    Scope = "type",
    Target = "~T:HexFleet.Engine.Pointer",
    Justification = "The mouse or finger is the pointer."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1725",
    Scope = "type",
    Target = "~T:HexFleet.Engine.RecycledList",
    Justification = "What a scroller arranges is its view, not its content."
)]
[assembly: SuppressMessage(
    "Naming",
    "CA1725",
    Scope = "type",
    Target = "~T:HexFleet.Engine.ScrollView",
    Justification = "What a scroller arranges is its view, not its content."
)]
