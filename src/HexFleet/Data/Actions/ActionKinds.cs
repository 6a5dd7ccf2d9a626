namespace HexFleet.Data.Actions;

// Names kept for the kinds of action. None carries data or behaviour.

public sealed class MoveActionEntity;

public sealed class SkillActionEntity;

public sealed class StatusActionEntity;

public sealed class StatusActionProp;

public sealed class FreezeActionEntity;

public sealed class TimedActionEntity;
