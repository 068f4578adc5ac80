namespace BM.ObserverSystem;

/// <summary>A handler of a named event without arguments.</summary>
public delegate void Observable();

/// <summary>A handler of a named event with one argument.</summary>
public delegate void Observable<in T>(T arg01);

/// <summary>A handler of a named event with two arguments.</summary>
public delegate void Observable<in T1, in T2>(T1 arg01, T2 arg02);

/// <summary>A handler of a named event with three arguments.</summary>
public delegate void Observable<in T1, in T2, in T3>(T1 arg01, T2 arg02, T3 arg03);
