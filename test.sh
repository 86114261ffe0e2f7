#!/usr/bin/env bash
set -euo pipefail
cd "$(dirname "$0")"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet test -c Release
