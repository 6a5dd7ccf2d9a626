/*
 * Callback shapes for delayed jobs with zero to four arguments; each is handed its own job first,
 * through which it can set a new deadline.
 */
namespace HexFleet.Shell.Scheduling;

public delegate void JobEventHandler(JobEventInfo job);

public delegate void JobEventHandler<in T0>(JobEventInfo job, T0 arg0);

public delegate void JobEventHandler<in T0, in T1>(JobEventInfo job, T0 arg0, T1 arg1);

public delegate void JobEventHandler<in T0, in T1, in T2>(JobEventInfo job, T0 arg0, T1 arg1, T2 arg2);

public delegate void JobEventHandler<in T0, in T1, in T2, in T3>(JobEventInfo job, T0 arg0, T1 arg1, T2 arg2, T3 arg3);
