global using Engine;
global using Engine.Storage;
global using LunchPunch.Core;
global using LunchPunch.Battle;
global using LunchPunch.State;
global using Environment = LunchPunch.Battle.Environment;
global using Q5;
global using SystemLog;
global using Engine.Audio;
