// npm's socket.io-client against our server program.
import assert from "node:assert/strict";
import { spawn } from "node:child_process";
import { once } from "node:events";
import { mkdtempSync, rmSync } from "node:fs";
import { tmpdir } from "node:os";
import { join } from "node:path";
import { createInterface } from "node:readline";
import { test } from "node:test";
import { io } from "socket.io-client";

const program = join(import.meta.dirname, "../../artifacts/bin/Server/debug/Embertrail.Server.dll");
/**
 * Resolves with the event's first argument only, and listens just once.
 */
const next = (emitter, name) => new Promise((resolve) => emitter.once(name, resolve));

/**
 * Waits for the line that announces the port, so the server is listening on return. Port 0 lets
 * the system choose, and the pattern reads the actual number from that line.
 */
async function startServer(t, data, port) {
  const child = spawn("dotnet", [program, "--port", port, "--data", data], { stdio: ["ignore", "pipe", "inherit"] });
  t.after(() => child.kill("SIGKILL"));
  const [line] = await once(createInterface(child.stdout), "line");
  return { child, port: line.match(/^Listening on .*:(\d+)$/)[1] };
}

test("it registers, logs in, and stays logged in when the server is killed", { timeout: 120_000 }, async (t) => {
  const data = mkdtempSync(join(tmpdir(), "embertrail-"));
  const server = await startServer(t, data, 0);
  const socket = io(`ws://127.0.0.1:${server.port}`, { transports: ["websocket"], reconnectionDelay: 100 });
  t.after(() => socket.close());
  t.after(() => rmSync(data, { recursive: true }));
  // Emit returns the socket, which next then listens on; the reply comes in a later turn of the
  // event loop, so it is not missed. Replies are matched by name alone, so two requests of one
  // name must not overlap.
  const ask = (name, ...payload) => next(socket.emit(name, ...payload), name);

  const login = { userName: "from-node", userPass: "über-secret 🦊" };
  assert.equal((await ask("UserRegister", login)).status, true);
  assert.equal((await ask("UserLogin", { ...login, userPass: "a wrong guess" })).status, false);
  assert.equal((await ask("UserLogin", login)).user.dayLoggedIn, 1);
  assert.equal((await ask("UpgradeLevelHunter")).status, true);

  server.child.kill("SIGKILL");
  // Both listeners are attached before either is awaited, because the two events may come in any
  // order.
  await Promise.all([next(socket, "disconnect"), once(server.child, "exit")]);
  // Emitted while disconnected, this waits in the client's buffer until it reconnects. The restart
  // must reuse the port, since the client keeps retrying the same address.
  const meanwhile = ask("LoadHunterData");
  const restarted = await startServer(t, data, server.port);

  assert.equal((await meanwhile).hunterData.level, 2);
  // No second UserLogin is sent, so the LoadHunterData reply also depends on the session having
  // been resumed.
  assert.equal(socket.recovered, true);

  await next(socket.io, "ping");
  assert.equal((await ask("LoadStage")).progress, 0);

  restarted.child.kill("SIGTERM");
  // Code 0 with a null signal means that the server exited by itself on SIGTERM; being killed by
  // it would give a null code and the signal's name.
  assert.deepEqual(await once(restarted.child, "exit"), [0, null]);
});
