namespace Pelmora.Game.Shell;

/// <summary>Listens to a bus event that carries nothing.</summary>
public delegate void EventCallback();

/// <summary>Listens to a bus event that carries one value.</summary>
public delegate void EventCallback<TArg1>(TArg1 arg1);

/// <summary>Listens to a bus event that carries two values.</summary>
public delegate void EventCallback<TArg1, TArg2>(TArg1 arg1, TArg2 arg2);

/// <summary>Listens to a bus event that carries three values.</summary>
public delegate void EventCallback<TArg1, TArg2, TArg3>(TArg1 arg1, TArg2 arg2, TArg3 arg3);

/// <summary>Answers a bus request.</summary>
public delegate T Call<T>();

/// <summary>Answers a bus request that carries one value.</summary>
public delegate T Call<T, TArg1>(TArg1 arg1);

/// <summary>Answers a bus request that carries two values.</summary>
public delegate T Call<T, TArg1, TArg2>(TArg1 arg1, TArg2 arg2);
