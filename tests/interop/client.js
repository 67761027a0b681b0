// A socket.io client that visits the local server and prints what happens. usage: node client.js ADDRESS TOKEN
import { io } from "socket.io-client";

const [address, token] = process.argv.slice(2);
const socket = io(address, { transports: ["websocket"], extraHeaders: { Authorization: token }, reconnection: false });

socket.on("connect", () => {
  console.log("connect", socket.id);
  socket.emit("no-such-event", { text: "xin chào" });
});
socket.on("connect_error", error => console.log("connect_error", error.message));
socket.on("exception", payload => console.log("exception", payload.message));
socket.on("system-event", payload => console.log("system-event", payload.code));
socket.on("disconnect", () => console.log("disconnect"));
